namespace Strutnova.Game.UI;

/// <summary>A short pop of an element's scale.</summary>
public sealed class ScaleZoomEffect : Behaviour
{
    public void PlayEffect() { } // TODO(#15)
}
