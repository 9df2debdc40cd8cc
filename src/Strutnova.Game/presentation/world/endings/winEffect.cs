using Strutnova.Game.Run;

namespace Strutnova.Game.Presentation;

/// <summary>Marks the perfect finish, and starts its show.</summary>
public sealed class winEffect : Component, IPerfectFinish
{
    /// <summary>The point that the model walks to.</summary>
    public Transform center = null!;
    public WinGround winGround = null!;

    Transform IPerfectFinish.Center => center;

    public void Init(Action? onComplete) => winGround.ActivePerfectCamera(onComplete);

    /// <summary>The platform resets itself when it is laid again, so nothing is left to do here.</summary>
    public void DoReset()
    {
    }
}
