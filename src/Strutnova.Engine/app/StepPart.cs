namespace Strutnova.Engine;

/// <summary>The parts of a step, in the order they run, as <see cref="App.PartBegins"/> names them.</summary>
public enum StepPart
{
    /// <summary>The clock, and the hooks of <see cref="FramePhase.Audio"/>.</summary>
    Audio,

    /// <summary>Work that other threads posted to the main thread.</summary>
    Posted,

    /// <summary>A scene load that was asked for, and the step's input.</summary>
    Loads,

    FirstFrames,

    /// <summary>The hooks of <see cref="FramePhase.Input"/>.</summary>
    Input,

    /// <summary>The behaviours' <c>OnPhysicsStep</c>.</summary>
    PhysicsCallbacks,

    /// <summary>The hooks of <see cref="FramePhase.Physics"/>: the solver.</summary>
    Physics,

    /// <summary>The behaviours' <c>OnFrame</c>.</summary>
    Frame,

    /// <summary>The hooks of <see cref="FramePhase.Contacts"/>: the trigger sweep and the handlers it calls.</summary>
    Contacts,

    Routines,
    Tweens,
    Animation,

    /// <summary>The behaviours' <c>OnLateFrame</c>.</summary>
    LateFrame,

    Layout,
    EndOfFrameRoutines,
    Destroying,

    /// <summary>The step is over.</summary>
    End,
}
