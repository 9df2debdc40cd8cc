namespace Strutnova.Game.Features;

/// <summary>The bar of the current stage's five levels.</summary>
public sealed class StageProgressionUI : CanvasBehaviour
{
    public static StageProgressionUI Build() => new SceneObject("StageProgression", null, new RectTransform()).Add<StageProgressionUI>();

    public void Init()
    {
        // TODO(#14)
    }
}
