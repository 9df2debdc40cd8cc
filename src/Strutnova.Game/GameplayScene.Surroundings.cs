using Strutnova.Game.Features;
using Strutnova.Game.Foundation;
using Strutnova.Game.Presentation;
using Strutnova.Game.Run;
using Strutnova.Game.UI;

namespace Strutnova.Game;

public static partial class GameplayScene
{
    /// <summary>Plugs in, for a launch, what the run asks of the game above it before any run is built.</summary>
    public static void PlugIn()
    {
        RunBuilder.UseMapTheme(SagaMap.CurrentThemeId);
        IRunControl.Use(new GameRunControl());
        IRunSounds.Use(new SoundsOfRun());
        IHeelTrial.Use(new HeelTrial());
        IWinnerStage.Use(() => WinNPC.Instance);
    }

    /// <summary>The run's sounds are the sound player's of the launch, whichever that is when a sound is asked for.</summary>
    private sealed class SoundsOfRun : IRunSounds
    {
        private static AudioController Player => AudioController.instance;

        public void CollectHeels() => Player.CollectHeels();

        public void CollectHeelsOnBeat(float noteTime) => Player.CollectHeelsOnBeat(noteTime);

        public void CollectDiamond() => Player.CollectDiamond();

        public void DropHeels() => Player.DropHeels();

        public void Dead() => Player.Dead();

        public void Win() => Player.Win();

        public void Slide() => Player.Slide();
    }

    /// <summary>Whether runs offer the trial of new heels is the run's options'; which heels she tries, the trial's own.</summary>
    private sealed class HeelTrial : IHeelTrial
    {
        public bool IsActive => RunOptions.Current.HeelTrial is { Enable: true };

        public bool IsTryingNewShoe => ABTryShoeController.IsTryingNewShoe;

        public string CurrentShoeId => ABTryShoeController.Instance.CurrentShoeId;

        public void TryShoe() => ABTryShoeController.TryShoe();
    }

    /// <summary>The screens, sounds, race and features that the run asks for as it is built and played.</summary>
    private sealed class Surroundings : IRunSurroundings
    {
        public IMenuOptionsSource Menus => MainScene.Menus;

        public int OnboardingEndLevel => OnboardingManager.END_LEVEL;

        public (AudioClip Clip, string FullPath) TutorialSong => (OnboardingManager.Instance.mp3!, OnboardingManager.Instance.mp3FullPath);

        public void CloseScreens() => GUIManager.instance.CloseAll();

        public void PrepareRunScreen()
        {
            GUIManager.instance.Show<GamePlayUI>();
            GUIManager.instance.Hide<GamePlayUI>();
        }

        public void ReloadSounds() => AudioController.instance.ReloadSound();

        public void StopWinSound() => AudioController.instance.StopWin();

        public void CountSongPlayed() => SurveyTrigger.instance.currentSongPlayedInDay++;

        public void OnAppPaused() => WeekMission_System.Instance.OnApplicationPause(true);

        public void InitTryShoe() => ABTryShoeController.Init();

        public void PreInitRace(Player player, NPC npc, BattleRacingConfig? custom) => BattleRacingController.PreInitConfig(player, npc, custom);

        public void StartRace(Player player, NPC npc) => BattleRacingController.Init(player, npc);

        public void StartNormalRace(Player player, NPC npc, BattleRacingConfig config) =>
            BattleRacingController.InitForNormalGameplay(player, npc, config);

        public void StopRace() => BattleRacingController.Deactive();

        public void DressOtherRivals(string playerShoeId, string rivalShoeId, string playerCharacterId, string rivalCharacterId)
        {
            BattleRacingController.Instance.RandomHeelsForAdditionNPC(playerShoeId, rivalShoeId);
            BattleRacingController.Instance.RandomAdditionNPCIds(playerCharacterId, rivalCharacterId);
        }
    }
}
