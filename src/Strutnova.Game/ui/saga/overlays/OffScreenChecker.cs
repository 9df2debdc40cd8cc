using Strutnova.Game.Presentation;

namespace Strutnova.Game.UI;

/// <summary>Watches a viewport, and shows an indicator for each target that lies outside it.</summary>
public sealed class OffScreenChecker : Behaviour
{
    public List<OffScreenIndicator> indicators = [];
    public RectTransform viewPort = null!;

    private bool isChecking;
    private Rect viewRect;

    public RectTransform Rect => (RectTransform)Transform;

    public void ShowIcons()
    {
        isChecking = true;
        TakeView();
    }

    public void HideIcons()
    {
        isChecking = false;
        indicators.ForEach(indicator => indicator.Hide(viewRect));
    }

    public Rect GetViewRect() => viewPort.GetWorldRect();

    /// <summary>Notes where the viewport is now, for questions that come before <see cref="ShowIcons"/>.</summary>
    public void TakeView() => viewRect = GetViewRect();

    /// <summary>Against the view as last taken. A target that only touches its edge is outside.</summary>
    public bool IsOffscreen(Rect targetRect) => !viewRect.Overlaps(targetRect);

    public bool IsOffscreen(RectTransform target) => IsOffscreen(target.GetWorldRect());

    protected override void OnLateFrame()
    {
        if (!isChecking)
        {
            return;
        }

        TakeView();
        foreach (var indicator in indicators)
        {
            var isOutside = IsOffscreen(indicator.GetTargetRect());
            if (isOutside && !indicator.IsShowing())
            {
                indicator.Show(viewRect);
            }
            else if (!isOutside && indicator.IsShowing())
            {
                indicator.Hide(viewRect);
            }
        }
    }
}
