using Strutnova.Game.Presentation;

namespace Strutnova.Game.UI;

/// <summary>Stands in for its target while an <see cref="OffScreenChecker"/> finds that out of view.</summary>
public class OffScreenIndicator : CanvasBehaviour
{
    public RectTransform Target = null!;

    public virtual void Show(Rect screen) => Owner.SetActive(true);

    public virtual void Hide(Rect screen) => Owner.SetActive(false);

    public virtual bool IsShowing() => Owner.ActiveSelf;

    public virtual Rect GetTargetRect() => Target.GetWorldRect();
}
