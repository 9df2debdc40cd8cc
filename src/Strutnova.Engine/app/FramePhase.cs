namespace Strutnova.Engine;

/// <summary>The places in a step where the engine's systems run, in order.</summary>
public enum FramePhase
{
    /// <summary>First of all, so that the whole step sees one playback position.</summary>
    Audio,

    /// <summary>After the step's touches and keys are known.</summary>
    Input,

    /// <summary>After <c>OnPhysicsStep</c>, before <c>OnFrame</c>.</summary>
    Physics,

    /// <summary>
    /// Right after <c>OnFrame</c>, so that what touches what is judged where this step has put everything, not where the step
    /// before left it.
    /// </summary>
    Contacts,

    /// <summary>After <c>OnFrame</c> and the routines.</summary>
    Tweens,

    /// <summary>Before <c>OnLateFrame</c>, which may therefore override a pose.</summary>
    Animation,

    /// <summary>After <c>OnLateFrame</c>, before the routines that wait for the frame's end.</summary>
    Layout,
}
