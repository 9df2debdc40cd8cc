/*
 * Connects the track to the rest of the game through TrackPorts, so that the track's code need not
 * name the classes that answer it. Plug hands over lambdas and small adapter objects, and these
 * hold no state: each member looks up the current instance or static value when it is called.
 * GoHome and IntroMusic stand beside the ports and are public, for callers outside this class.
 */
using Strutnova.Game.Content;
using Strutnova.Game.Features;
using Strutnova.Game.Foundation;
using Strutnova.Game.Presentation;
using Strutnova.Game.Run;
using Strutnova.Game.UI;

namespace Strutnova.Game;

/// <summary>
/// Plugs the run, the player's runner, the world, the music and the features into the ports through which the track asks for
/// them. Each is found anew at every use, so that one scene's run never answers for the next.
/// </summary>
public static class TrackWiring
{
    /// <summary>
    /// Only lambdas and empty adapters are passed, so no Instance is touched here. That lets
    /// MainScene plug the track in before it adds its services.
    /// </summary>
    public static void Plug() => TrackPorts.Use(
        clock: () => GameManager.Instance,
        player: () => Player.Instance,
        theme: () => ThemeController.Instance,
        standHeight: () => StandsHolder.STAND_HEIGHT,
        settings: new RunSettings(),
        score: new RunScore(),
        shoes: () => CharacterAsset.Shipped,
        music: new Music(),
        offers: new Offers(),
        rivals: new Rivals());

    /// <summary>Leaves a song that did not load for the menu.</summary>
    public static void GoHome()
    {
        GUIManager.instance.Show<MainMenu>();
        GameManager.ActiveGameplay(false);
    }

    public sealed class IntroMusic : IIntroMusic
    {
        /// <summary>
        /// True only during the tutorial song while its file is not yet downloaded. Without an
        /// onboarding manager the pattern fails and the answer is false.
        /// </summary>
        public bool IsMissing => OnboardingManager.Instance is { IsInTutorialSong: true, IsMp3Downloaded: false };

        public string Url => OnboardingManager.mp3Url;

        public void Keep(AudioClip clip, string path) => OnboardingManager.Instance.SetMp3(clip, path);
    }

    private sealed class RunSettings : ITrackSettings
    {
        public bool RandomLanes => GameManager.enableRandomLane;

        public int TutorialArrows
        {
            get => GameManager.totalTutorialArrows;
            set => GameManager.totalTutorialArrows = value;
        }
    }

    private sealed class RunScore : ITrackScore
    {
        public void AddScore(int score) => ScoreController.AddScore(score);

        public void AddDiamond(int diamonds) => ScoreController.AddDiamond(diamonds);

        public void HeelCollected() => WeekMission_System.Instance.AddActionProgress(WeekMission_ActionType.COLLECT_HEEL, 1);
    }

    private sealed class Music : ITrackMusic
    {
        public bool IsPlaying => AudioPlayer.Instance.IsPlaying();

        public float Duration => AudioPlayer.Instance.duration;

        public float Time => AudioPlayer.Instance.Time;

        public float Volume => AudioPlayer.Instance.GetCurrentVolume();

        public float TimePlayed => AudioPlayer.Instance.GetCurrentTimePlayed();
    }

    private sealed class Offers : ITrackOffers
    {
        /// <summary>
        /// Can be null when the run has no stage progression; the readers below use patterns that
        /// fail on null, so they then answer "nothing offered".
        /// </summary>
        private static StageProgressionController? Stage => GameManager.Instance.stageProgressionController;

        public string? StageHeels => Stage is { isTryingNewShoes: true } stage ? stage.currentItemID : null;

        public string? TryOnHeels => ABTryShoeController.IsTryingNewShoe ? ABTryShoeController.Instance.CurrentShoeId : null;

        // Whether runs offer the trial is the launch's switch; whether this run offers it, and where, is the trial's own state.
        public bool IsTryOnItem(int itemIndex) =>
            GameManager.Instance.Options.HeelTrial is { Enable: true } && ABTryShoeController.CanTryNewShoe && itemIndex == ABTryShoeController.ItemIndex;

        /// <summary>
        /// Both flags must be set for a reward to be offered. In every other case, a missing
        /// controller included, code is null and the result false.
        /// </summary>
        public bool TryStageReward(out string? code)
        {
            if (Stage is { rewardLevel: true, canSpawnReward: true } stage)
            {
                code = stage.GetObjectDefine();
                return true;
            }

            code = null;
            return false;
        }
    }

    private sealed class Rivals : ITrackRivals
    {
        /// <summary>
        /// Handlers go straight to NPCController's static event, so they outlive a scene's run and
        /// stay attached until they are removed.
        /// </summary>
        public event Action? Changed
        {
            add => NPCController.OnNPCChanged += value;
            remove => NPCController.OnNPCChanged -= value;
        }

        public int OnboardingEndLevel => OnboardingManager.END_LEVEL;

        public string RivalId => First.CharacterId;

        public string RivalHeels => First.ShoeId;

        /// <summary>
        /// During a race the position comes from the battle controller; otherwise it is where the
        /// run's first rival started, not where it is now.
        /// </summary>
        public float RivalZ => BattleRacingController.IsRacing ? BattleRacingController.Instance.NPCMaxPositionZ : First.NPCStartPosition.Z;

        /// <summary>
        /// A missing config, a missing list and an empty list all count as 0.
        /// </summary>
        public int ExtraRivalCount => BattleRacingController.Config?.additionalNPCs is { Count: > 0 } rivals ? rivals.Count : 0;

        private static NPCController First => GameManager.Instance.npcController;

        public void RandomHeels() => First.RandomHeels();

        /// <summary>
        /// Null when the config, its list or the entry is missing. The index is not checked against
        /// the list's length, so keep it from 0 to ExtraRivalCount - 1.
        /// </summary>
        public float? ExtraRivalStart(int index) =>
            BattleRacingController.Config?.additionalNPCs?[index] is { } rival ? RivalRules.Of(rival).Start : null;

        public string? ExtraRivalHeels(int index) => BattleRacingController.Instance.GetShoeAdditionNPCAt(index);

        public string? ExtraRivalId(int index) => BattleRacingController.Instance.GetAdditionNPCIdAt(index);
    }
}
