namespace Strutnova.Game.WidgetKit;

/// <summary>Chooses how a canvas fits a screen of other proportions than its own.</summary>
public sealed class CanvasHelper : Behaviour
{
    private const float NarrowBelow = 2f / 3;

    protected override void OnCreate() => Get<Canvas>()!.MatchHeight = (float)Screen.Width / Screen.Height < NarrowBelow ? 0.5f : 1;
}
