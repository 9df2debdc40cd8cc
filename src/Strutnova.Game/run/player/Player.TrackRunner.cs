/*
 * Implements IRunner explicitly, so these members are reached through a reference of that
 * interface type; they forward to the player's own fields, properties and events and keep no
 * state.
 */
using Strutnova.Game.Content;

namespace Strutnova.Game.Run;

// The track's contact rules see her through their own port.
public sealed partial class Player : IRunner
{
    int IRunner.MissingHeels
    {
        get => missingHeels;
        set => missingHeels = value;
    }

    string IRunner.ShoeId => CurrentShoeId;

    int IRunner.StackCount => standsHolder.GetChildCount(force: true);

    /// <summary>
    /// Handlers land in OnStateChanged itself, so one raise reaches them.
    /// </summary>
    event Action<State>? IRunner.StateChanged
    {
        add => OnStateChanged += value;
        remove => OnStateChanged -= value;
    }

    event Action<string>? IRunner.BodyTouched
    {
        add => OnBodyTriggerEnter += value;
        remove => OnBodyTriggerEnter -= value;
    }

    event Action? IRunner.EndlessFinished
    {
        add => OnEndlessFinishTrigger += value;
        remove => OnEndlessFinishTrigger -= value;
    }

    event Action? IRunner.ShoeChanged
    {
        add => OnShoeChanged += value;
        remove => OnShoeChanged -= value;
    }
}
