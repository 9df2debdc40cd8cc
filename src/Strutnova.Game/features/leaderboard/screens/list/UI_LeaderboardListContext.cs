namespace Strutnova.Game.Features;

/// <summary>What the board's cells share with their list.</summary>
public sealed class UI_LeaderboardListContext
{
    /// <summary>Never raised while the rows cannot be pressed.</summary>
    public Action<int>? OnItemSelected;
}
