namespace Strutnova.Game.WidgetKit;

/// <summary>A row of stars.</summary>
public sealed class StarUI : Behaviour
{
    private const int FullMarks = 3;

    /// <summary>Look 0 is off, look 1 on.</summary>
    public List<LookSwitcher> stars = [];

    public void UpdateStar(int star)
    {
        // No stars is shown as such: a reused row would otherwise keep the stars of another song.
        var count = star >= stars.Count ? FullMarks : star;
        for (var i = 0; i < stars.Count; i++)
        {
            stars[i].Show(i < count ? 1 : 0);
        }
    }
}
