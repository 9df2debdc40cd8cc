/*
 * Polls the caller's GetProgress each frame and passes the value to Follow, where a subclass
 * decides what ShowProgress puts on the bar and label. The subclass's template must set both of
 * those. Without a delegate, the display stays as it is.
 */
using Strutnova.Game.Framework;

namespace Strutnova.Game.UI;

/// <summary>A wait with a bar, which asks its caller every frame how far the work has come.</summary>
public abstract class LoadingScreen : GUIBase<LoadingScreen.Data>
{
    protected Text percentText = null!;
    protected Image fill = null!;

    private Data? data;

    protected override void OnShow(ShowRequest<Data> request)
    {
        ShowProgress(0, percent: 0);
        // An empty request drops the old source of progress, while one whose data is null keeps
        // it.
        data = request.IsEmpty ? null : request.Data ?? data;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (data?.GetProgress?.Invoke() is { } progress)
        {
            Follow(progress);
        }
    }

    protected abstract void Follow(float progress);

    protected void ShowProgress(float progress, int percent)
    {
        percentText.Set(percent, "%");
        fill.FillAmount = progress;
    }

    public sealed class Data
    {
        public Func<float>? GetProgress;
    }
}
