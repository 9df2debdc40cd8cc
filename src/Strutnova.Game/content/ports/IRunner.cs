namespace Strutnova.Game.Content;

/// <summary>A runner as the track's contact rules see her: where she is, how high she stands, and what she does.</summary>
public interface IRunner
{
    Transform Transform { get; }

    State CurrentState { get; }

    int TotalStands { get; }

    float TotalStandsHeight { get; }

    /// <summary>The heels that she lacked where she failed, given back when she goes on.</summary>
    int MissingHeels { get; set; }

    /// <summary>The heels that she wears now.</summary>
    string ShoeId { get; }

    /// <summary>The pieces of her stack, those still settling among them.</summary>
    int StackCount { get; }

    /// <summary>Told whenever her state changes.</summary>
    event Action<State>? StateChanged;

    /// <summary>Told with the tag of whatever her body touches.</summary>
    event Action<string>? BodyTouched;

    /// <summary>Told when she reaches the end of a pass of the endless mode.</summary>
    event Action? EndlessFinished;

    /// <summary>Told when she puts on other heels.</summary>
    event Action? ShoeChanged;

    /// <summary>For so long, contacts cannot make her fall.</summary>
    void SetTransition(float seconds, bool afterBridge = false);

    void Lose(ItemBase? from);

    void Fall(ItemBase hole);

    void TriggerMissItem(Collectable item);
}
