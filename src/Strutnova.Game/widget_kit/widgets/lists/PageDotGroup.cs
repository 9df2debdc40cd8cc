/*
 * Keeps a pool of dots that Init only ever adds to, hiding those beyond the page count. Init ends
 * by opening page 0, and SetPage then moves the highlight. Init also clears the callback of each
 * dot it shows, so the holder has to connect them, for example to OnDotClick, after each Init.
 */
namespace Strutnova.Game.WidgetKit;

/// <summary>A row of dots that shows which page is open. Its holder connects the dots' own callbacks.</summary>
public sealed class PageDotGroup : Behaviour
{
    public Template<PageDot> pageDotPrefab = PageDot.Template;
    public List<PageDot> dotPools = [];

    private int currentSelect = -1;
    private int activeDots;

    public event Action<int>? OnPageClick;

    public void Init(int count)
    {
        while (dotPools.Count < count)
        {
            dotPools.Add(pageDotPrefab.Instantiate(Transform));
        }

        for (var i = 0; i < dotPools.Count; i++)
        {
            if (dotPools[i].Owner.SetActive(i < count).ActiveSelf)
            {
                dotPools[i].Init(i);
            }
        }

        (activeDots, currentSelect) = (count, -1);
        // Passes the check in SetPage because currentSelect is -1 by now; with a count of 0 it is
        // turned away and no page is selected.
        SetPage(0);
    }

    public void SetPage(int index)
    {
        if (index < 0 || index == currentSelect || index >= activeDots)
        {
            return;
        }

        currentSelect = index;
        for (var i = 0; i < activeDots; i++)
        {
            dotPools[i].SetState(i == index ? PageDot.State.HightLighed : PageDot.State.Normal);
        }
    }

    public void OnDotClick(int index) => OnPageClick?.Invoke(index);
}
