/*
 * Registers the controller as the single Instance, wires it to the music, the score and the
 * message bus on the first frame, and takes all of that down again at the end. The first frame
 * also resets the game and starts building the song, after the listeners are in place. Later
 * events reach the private handlers, which act only in the states that concern them.
 */
using Strutnova.Game.Content;
using Strutnova.Game.Foundation;
using Strutnova.Game.Framework;

namespace Strutnova.Game.Run;

// The controller's life in its scene, and what it listens to.
public sealed partial class GameManager
{
    protected override void OnCreate()
    {
        if (Instance != null)
        {
            // A second controller removes itself before registering, so the first stays in charge.
            Owner.DestroyNow();
            return;
        }

        instance.Value = this;
    }

    protected override void OnFirstFrame()
    {
        Clock.Scale = 1;
        surveyTrigger.Instantiate();
        PulseHaptic();
        inputManager.Init();
        // The local keeps subscribing and unsubscribing on the same object, even if the field is
        // reassigned meanwhile.
        var player = audioPlayer;
        SubscribeUntilDestroyed(OnAudioPlayerEnd, handler => player.OnAudioEnd += handler, handler => player.OnAudioEnd -= handler);
        MessageBus.Subscribe(MessageBusType.OnDirectionChanged, OnDirectionChanged);
        var score = ScoreController.Instance;
        SubscribeUntilDestroyed(OnStarChanged, handler => score.OnStarChanged += handler, handler => score.OnStarChanged -= handler);
        RunBuilder.TryStep("reset_game", ResetGame);
        RunBuilder.TryStep("init", DoInit);

        // Building the in-run screen now spares the run's first frame that work.
        Surroundings.PrepareRunScreen();
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused)
        {
            Pause();
            Surroundings.OnAppPaused();
        }
        else
        {
            // Coming back leads only from PAUSE to READY_RESUME; play goes on once Resume is
            // called.
            ReadyResume();
        }
    }

    protected override void OnDestroy()
    {
        // A rejected duplicate is destroyed too, and must not clear the Instance that belongs to
        // the first.
        if (ReferenceEquals(Instance, this))
        {
            instance.Value = null;
            MessageBus.Unsubscribe(MessageBusType.OnDirectionChanged, OnDirectionChanged);
        }
    }

    private void OnStarChanged(int star)
    {
        // The tutorial's intro earns stars of its own, but the song is still to come.
        if (star == ScoreController.MostStars && !tutorialSongManager.IsRunning)
        {
            FireEventManager.song_end();
        }
    }

    private void OnDirectionChanged(Message message)
    {
        if (message.data is DirectionTrigger.Data direction)
        {
            currentPlatform = direction.target;
        }
    }

    private void OnAudioPlayerEnd()
    {
        // Music that ends in any other state, such as LOSE, does not complete the score.
        if (gameState == GameState.PLAY)
        {
            ScoreController.Complete();
            OnAudioEnd?.Invoke();
        }
    }
}
