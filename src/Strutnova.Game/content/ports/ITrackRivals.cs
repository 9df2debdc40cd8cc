namespace Strutnova.Game.Content;

/// <summary>What the generator reads of the rivals, to put out heels for each of them beside the player's.</summary>
public interface ITrackRivals
{
    /// <summary>The level up to which the onboarding may keep the rival away.</summary>
    int OnboardingEndLevel { get; }

    string RivalId { get; }

    /// <summary>The heels that the first rival wears.</summary>
    string RivalHeels { get; }

    /// <summary>How far along the first rival is: where she starts, or in a race where the leading rival is.</summary>
    float RivalZ { get; }

    /// <summary>The further rivals of a race, none outside one.</summary>
    int ExtraRivalCount { get; }

    /// <summary>Told when the first rival or her heels change.</summary>
    event Action? Changed;

    /// <summary>Puts the first rival into other heels.</summary>
    void RandomHeels();

    /// <summary>How far ahead of the player a further rival starts, or null when the race does not say.</summary>
    float? ExtraRivalStart(int index);

    string? ExtraRivalHeels(int index);

    string? ExtraRivalId(int index);
}
