namespace Strutnova.Game.Content;

/// <summary>What a runner is doing.</summary>
public enum State
{
    Idle,
    Walk,
    Slide,
    Balance,
    Fall,
    Dead,

    /// <summary>Walking to a podium step of the normal finish.</summary>
    Win,

    /// <summary>Walking to the centre of the perfect finish.</summary>
    PerfectWin,
    Jump,
}
