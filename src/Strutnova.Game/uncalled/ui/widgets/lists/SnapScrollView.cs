/*
 * Everything turns on progress, a position counted in pages. AddChild gathers the candidates, and
 * Init must then choose among them before OnFrame does anything. Each frame first shows the pages
 * at the current progress and then reads the touches, so what a drag changes is seen a frame
 * later. Letting go glides to the nearest page, and while a glide runs isTweening keeps drags out.
 */
namespace Strutnova.Game.UI;

/// <summary>
/// A pager that follows the finger sideways and snaps to the nearest page. It moves nothing itself: each page's look is set to 1 in
/// the middle, 0 to the left and 2 to the right.
/// </summary>
public class SnapScrollView : Behaviour
{
    private const float SnapSeconds = 0.15f;
    private const float FollowPerSecond = 100;

    public Action<float>? OnProgressChanged;
    public Action<int>? OnPageChanged;
    public float sensitive = 1;

    /// <summary>Whether a drag may lead to later pages.</summary>
    public bool allowNext = true;
    public bool lockScroll;

    /// <summary>An inner list, which holds still during a sideways drag.</summary>
    public ScrollView? scrollableContent;

    private readonly List<BlendedLook> children = [];
    private readonly List<BlendedLook> activeChildren = [];
    private Vector2 prevPosition;
    /// <summary>
    /// Lies outside the range of pages, so that the first UpdateChildren draws even at progress 0.
    /// </summary>
    private float prevProgress = -1;
    /// <summary>
    /// Starts true, so the first frame without a touch goes through OnEndDrag and announces the
    /// opening page, unless a glide is running.
    /// </summary>
    private bool beginDrag = true;
    private bool isTweening;
    private bool inited;
    private Tween? tweenSetpage;
    private Tween? tweenProgress;

    // Whether this drag is sideways; null until that is clear.
    private bool? horz;

    /// <summary>The position in pages.</summary>
    public float progress { get; set; }

    public int CurrentPage => Maths.RoundToInt(progress);

    public int PageCount => activeChildren.Count;

    public void AddChild(BlendedLook? page)
    {
        if (page is not null)
        {
            children.Add(page);
        }
    }

    /// <summary>Chooses the pages, and their order, by name.</summary>
    public void Init(List<string> activeItems)
    {
        KillAllTween();
        activeChildren.Clear();
        // The order is that of the names; a name without a page is dropped, which moves later
        // pages up.
        activeChildren.AddRange(activeItems.Select(name => children.Find(page => page.Owner.Name == name)).OfType<BlendedLook>());
        activeChildren.ForEach(page => page.Owner.SetActive(true));
        progress = 0;
        UpdateChildren();
        inited = true;
    }

    public void UpdateChildren()
    {
        if (progress == prevProgress)
        {
            return;
        }

        prevProgress = progress;
        for (var i = 0; i < activeChildren.Count; i++)
        {
            // At progress 1.25, page 1 gets 0.75 and page 2 gets 1.75, while page 0 comes to -0.25
            // and is held at 0.
            ShowPage(i, Math.Clamp(i - progress + 1, 0, 2));
        }

        OnProgressChanged?.Invoke(progress);
    }

    public void SetPage(int page, float tweenTime)
    {
        if (page == CurrentPage)
        {
            return;
        }

        // Listeners are called before progress moves, so CurrentPage still gives the old page
        // during the call.
        OnPageChange(page);
        KillAllTween();
        if (tweenTime == 0)
        {
            progress = page;
            UpdateChildren();
        }
        else
        {
            tweenSetpage = GlideTo(page, tweenTime);
        }
    }

    public void KillAllTween()
    {
        tweenSetpage?.Kill();
        tweenProgress?.Kill();
        (isTweening, tweenSetpage, tweenProgress) = (false, null, null);
    }

    /// <summary>Follows the finger from here, unless the pages are still on their way.</summary>
    public bool BeginDrag(Vector2 position)
    {
        // A touch refused during a glide stays refused until another begins, as beginDrag is then
        // false.
        prevPosition = isTweening ? prevPosition : position;
        return beginDrag = !isTweening;
    }

    public virtual void OnPageChange(int page) => OnPageChanged?.Invoke(page);

    protected virtual void ShowPage(int index, float state) => activeChildren[index].Show(state);

    protected override void OnFrame()
    {
        if (inited)
        {
            UpdateChildren();
            UpdateDrag();
        }
    }

    protected virtual void UpdateDrag()
    {
        switch (Input.Touches)
        {
            case []:
                LetGo();
                break;
            case [{ Phase: TouchPhase.Began } touch, ..]:
                BeginDrag(touch.Position);
                break;
            case [{ Phase: TouchPhase.Moved } touch, ..] when beginDrag:
                OnDrag(touch.Position);
                break;
            case [{ Phase: TouchPhase.Ended } touch, ..] when beginDrag:
                OnEndDrag(touch.Position);
                break;
        }
    }

    protected virtual void OnDrag(Vector2 position)
    {
        if (isTweening)
        {
            return;
        }

        var moved = Vector2.Abs(position - prevPosition);
        // A move of (3, 8) counts as upright; (3, 5) settles nothing, and still moves the pages.
        if (horz is null && moved.Y > 1 && moved.Y > 2 * moved.X)
        {
            horz = false;
            // Ends the drag for the rest of this touch, snaps to a page and sets horz back to
            // null.
            LetGo();
            return;
        }

        if (horz is null && moved.X > 1 && moved.X > 2 * moved.Y)
        {
            horz = true;
            scrollableContent?.Enabled = false;
        }

        // A finger going left gives a positive delta, towards later pages; a full screen width is
        // one page.
        var delta = (prevPosition.X - position.X) / Screen.Width;
        delta = lockScroll || (delta > 0 && !allowNext) ? 0 : delta;
        prevPosition = position;
        // With sensitive at 1, a frame of 0.005 follows half the movement, and one of 0.01 or more
        // all of it. The inner Max keeps the upper bound from falling to -1 without pages, on
        // which Clamp would throw.
        progress = Math.Clamp(progress + delta * Maths.Clamp01(Clock.Delta * FollowPerSecond * sensitive), 0, Math.Max(0, PageCount - 1));
    }

    protected virtual void OnEndDrag(Vector2 position)
    {
        // Also stops the second call, from LetGo, once the lifted finger is gone and the snap is
        // still running.
        if (isTweening)
        {
            return;
        }

        if (horz == true)
        {
            scrollableContent?.Enabled = true;
        }

        horz = null;
        KillAllTween();
        tweenProgress = GlideTo(CurrentPage, SnapSeconds);
        OnPageChange(CurrentPage);
    }

    protected override void OnDisable() => KillAllTween();

    protected override void OnAppFocus(bool hasFocus)
    {
        // Losing focus counts as lifting the finger, so a drag cut short still ends on a whole
        // page.
        if (!hasFocus)
        {
            LetGo();
        }
    }

    private void LetGo()
    {
        if (beginDrag)
        {
            beginDrag = false;
            OnEndDrag(prevPosition);
        }
    }

    private Tween GlideTo(int page, float seconds)
    {
        // Blocks dragging until the glide completes or KillAllTween clears the flag. The tween
        // changes progress alone; OnFrame redraws the pages.
        isTweening = true;
        return Tween.Value(progress, page, seconds, position => progress = position).OnComplete(() => isTweening = false);
    }
}
