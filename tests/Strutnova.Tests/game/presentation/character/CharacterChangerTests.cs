/*
 * Checks the changer that swaps the player's character on the beat. The constructor launches a
 * game whose tool settings, written before the first scene, turn on randomCharacterOnBeat. The
 * first test lets the notes drive the swaps, while the second destroys that changer and calls a
 * new one by hand.
 */
using Strutnova.Game.Content;
using Strutnova.Game.Foundation;
using Strutnova.Game.Presentation;
using Strutnova.Game.Run;
using Strutnova.Game.Tools;

namespace Strutnova.Tests;

public sealed class CharacterChangerTests : IDisposable
{
    private readonly TestGame game = TestGame.Launch(Levels.Heels(6), new GameSetup
    {
        BeforeFirstScene = () =>
            Preferences.SetString("ACTIVE_GM_TOOL_CONFIG", RecordJson.Write(new DevTool.SaveConfig { randomCharacterOnBeat = true })),
    });

    private static PlayerCharacter Character => Player.Instance.playerCharacter;

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryNoteBringsAnotherCharacterInOtherHeelsWhoWalksOn()
    {
        var shown = new List<CharacterRenderer>();
        Character.OnCharacterChanged += character => shown.Add(character.Model());
        game.Play(until: () => shown.Count >= 4);

        // Zipping the list with itself shifted by one compares each character with the next, so
        // neither figure nor heels may repeat back to back.
        Assert.All(shown.Zip(shown.Skip(1)), pair => Assert.True(pair.First != pair.Second && pair.First.ShoeId != pair.Second.ShoeId));
        Assert.Same(shown[^1], Assert.Single(Character.parentRenderer.Owner.GetAllInChildren<CharacterRenderer>()));
        Assert.Equal("Walk", shown[^1].targetAnimator.CurrentState);
        Assert.True(shown[^1].targetAnimator.GetBool("Walk"));
    }

    [Fact]
    public void ALoneCharacterStaysOnAndADestroyedChangerStopsListening()
    {
        ((CharacterChanger)Character.characterChanger!).DestroyNow();
        // An event without listeners is null, which counts here as an empty list.
        var listeners = BeatSyncController.OnBeatMidi?.GetInvocationList() ?? [];
        Assert.DoesNotContain(listeners, listener => listener.Target is CharacterChanger);

        var (model, heels) = (Character.Model(), Character.CharacterRenderer.ShoeId);
        // Only the current model is left to draw, so the beat must keep the same figure active and
        // still change her heels.
        GameItemDatabase.Instance.Characters.items.RemoveAll(item => item.data.id != model.Id);
        CharacterChanger.AddTo(Character, ObjectGenerator.Instance, GameManager.Instance);
        var changer = (CharacterChanger)Character.characterChanger!;
        changer.Init();
        changer.OnBeat();

        Assert.Same(model, Character.CharacterRenderer);
        Assert.True(model.Owner.IsActive);
        Assert.NotEqual(heels, model.ShoeId);
    }
}
