using Strutnova.Game.Foundation;

namespace Strutnova.Game.Run;

/// <summary>
/// What the run asks of the game around it as it is built and played: the screens, the sounds, the race and the features that
/// ride along. The run's scene plugs it in, so that the run names nothing above itself.
/// </summary>
public interface IRunSurroundings
{
    /// <summary>Where the menus' options are asked, whose song list chooses which songs play on endlessly.</summary>
    IMenuOptionsSource Menus { get; }

    /// <summary>Closes every screen as a run is built.</summary>
    void CloseScreens();

    /// <summary>Builds the in-run screen ahead of time, so that the run's first frame is spared that work.</summary>
    void PrepareRunScreen();

    void ReloadSounds();

    void StopWinSound();

    /// <summary>Counts a song started today, which the survey asks about.</summary>
    void CountSongPlayed();

    /// <summary>The application goes to the background during a run.</summary>
    void OnAppPaused();

    /// <summary>The last level of the onboarding, up to which its rules on the rival hold.</summary>
    int OnboardingEndLevel { get; }

    /// <summary>The tutorial's own intro song.</summary>
    (AudioClip Clip, string FullPath) TutorialSong { get; }

    /// <summary>Readies the trial of new heels for a run.</summary>
    void InitTryShoe();

    /// <summary>Readies the rivals' race before the runners are placed, with <paramref name="custom"/> as its rules.</summary>
    void PreInitRace(Player player, NPC npc, BattleRacingConfig? custom);

    /// <summary>Starts the race of a racing mode.</summary>
    void StartRace(Player player, NPC npc);

    /// <summary>Starts the race that a normal run holds against the rival.</summary>
    void StartNormalRace(Player player, NPC npc, BattleRacingConfig config);

    /// <summary>A run without a race.</summary>
    void StopRace();

    /// <summary>Dresses the rivals beyond the first, in heels and looks that neither the player nor the first rival wears.</summary>
    void DressOtherRivals(string playerShoeId, string rivalShoeId, string playerCharacterId, string rivalCharacterId);
}
