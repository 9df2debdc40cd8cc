namespace Strutnova.Game.Framework;

/// <summary>Tells whether something covers an edge of the screen.</summary>
public static class NotchScreenUtils
{
    public static Vector2 GetAreaSafe() => Screen.SafeArea.Size;

    public static bool IsNotchScreen(NotchScreenOrientaton orientation) =>
        orientation == NotchScreenOrientaton.Portrait ? GetAreaSafe().Y < Screen.Height : GetAreaSafe().X < Screen.Width;
}
