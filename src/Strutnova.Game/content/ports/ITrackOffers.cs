namespace Strutnova.Game.Content;

/// <summary>What the rewards and the shop put on the track instead of its own heels: a stage's reward, or a pair to try on.</summary>
public interface ITrackOffers
{
    /// <summary>The stage's reward heels that she is trying now, or null.</summary>
    string? StageHeels { get; }

    /// <summary>The pair that she is trying on, or null when she tries none.</summary>
    string? TryOnHeels { get; }

    /// <summary>Whether the item at this place of the level, counted from 1, is where a new pair is offered to try on.</summary>
    bool IsTryOnItem(int itemIndex);

    /// <summary>Whether the stage has a reward on this level still to put out, and the code of the object that shows it.</summary>
    bool TryStageReward(out string? code);
}
