/*
 * Turns typing into searches of the open tab and reports. Each change or submit goes to OnEndEdit,
 * which starts a delayed search and marks a report as due. OnFrame sends that report once the
 * field has lost focus and isn't empty.
 */
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.WidgetKit.Widgets;

namespace Strutnova.Game.UI;

/// <summary>The search box. It filters the open tab once the typing pauses, and reports the search when the field is left.</summary>
public sealed class SearchBarHandler : Behaviour
{
    private const float SearchDelay = 0.5f;

    private SongListPopup SongList = null!;
    private TextInput searchField = null!;
    private string currentInput = "";
    private bool isCanFireEvent;

    public static SearchBarHandler Build(SongListPopup owner)
    {
        var field = Field("Search", "SEARCH_HINT");
        Array.ForEach([field.Label, field.Placeholder!], label => label.Filling(new Insets(120, 30, Space.M, 30)));
        field.With(Picture(Icon.Search, 72).At(Anchor.Left, 30));
        var bar = field.Owner.Add(new SearchBarHandler { SongList = owner, searchField = field });
        field.Changed = field.Submitted = _ => bar.OnEndEdit();
        return bar;
    }

    public void OnEndEdit()
    {
        var input = currentInput = searchField.Value;
        isCanFireEvent = true;
        After(SearchDelay, () =>
        {
            // Only the latest text is searched: if "lo" becomes "love" within half a second, the
            // first callback finds another text and does nothing.
            if (input == currentInput)
            {
                SongList.tabList.OnSongSearched(input);
            }
        });
    }

    /// <summary>
    /// Emptied silently, so that opening the page does not itself start a search.
    /// </summary>
    protected override void OnEnable() => searchField.SetSilently("");

    protected override void OnFrame()
    {
        if (isCanFireEvent && searchField is { Value.Length: > 0, HasFocus: false })
        {
            // Cleared first, so one edit gives one report and not one per frame.
            isCanFireEvent = false;
            SongList.FireEvent(searchField.Value);
        }
    }
}
