namespace Strutnova.Game.Foundation;

/// <summary>The tabs of the song list.</summary>
public sealed class TabConfig
{
    public List<TabItem> tabs = [];

    /// <summary>One tab: the id that songs name, and its caption.</summary>
    public sealed class TabItem
    {
        public string id = "";
        public string text = "";
        public string localizeKey = "";
    }
}
