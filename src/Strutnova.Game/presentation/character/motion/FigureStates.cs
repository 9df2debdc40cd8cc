namespace Strutnova.Game.Presentation;

/// <summary>The names of a figure's animator states, of the parameters that lead to them, and of her clips' events.</summary>
public static class FigureStates
{
    public const string Idle = "Idle";
    public const string Walk = "Walk";
    public const string Slide = "Slide";
    public const string Balance = "Balance";
    public const string Jump = "Jump";
    public const string Landing = "Landing";
    public const string LandOnSlider = "LandOnSlider";
    public const string Win = "Win";
    public const string Angry = "Angry";
    public const string Cry = "Cry";
    public const string WalkUnlock = "WalkUnlock";
    public const string ShowOff = "Cheer_03";
    public const string ShopStand = "ShopStand";

    public const string Start = "Start";
    public const string LookBack = "LookBack";
    public const string StepForward = "StepForward";
    public const string Dodge = "Dodge";
    public const string Push = "Push";
    public const string Kiss = "Kiss";
    public const string Fall = "Fall";
    public const string Clap = "Clap";
    public const string Cheer = "Cheer";

    public const string StrideParameter = "walkSpeed";
    public const string PaceParameter = "speedMove";
    public const string JumpPaceParameter = "jumpSpeed";

    public const string WalkStartEvent = "OnStartWalkAnimation";
    public const string LeftFootStepEvent = "OnLeftFootStep";
    public const string RightFootStepEvent = "OnRightFootStep";

    /// <summary>Looping dances that the model and her partner on the winning platform can do together.</summary>
    public static IReadOnlyList<string> EndingPoses { get; } = ["EndingDisco", "EndingVogue", "EndingTwirl", "EndingWave"];
}
