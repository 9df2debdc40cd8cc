using Strutnova.Game.Foundation;

namespace Strutnova.Game.Run;

// The race against the rival; its state and rules are the run's RaceSetup, and the builder starts it.
public sealed partial class GameManager
{
    public required RaceSetup Race { get; init; }

    public static bool IsActiveNPCRealRacing => RaceSetup.IsActiveNPCRealRacing;

    public static BattleRacingConfig NormalGameplayRacingConfig => RaceSetup.NormalGameplayRacingConfig;

    /// <summary>Who reached the finish first; empty until someone has.</summary>
    public string firstPlace { get => Race.FirstPlace; set => Race.FirstPlace = value; }

    public bool SetFirstPlace(string tag) => Race.SetFirstPlace(tag);
}
