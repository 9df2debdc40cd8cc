namespace Strutnova.Game.UI;

/// <summary>The menu of the song-list flow.</summary>
public sealed class MainMenu : UnbuiltScreen
{
    public static readonly Template<MainMenu> Template = StandIn<MainMenu>(); // TODO(#13)

    private static readonly PerLaunch<Action<int>?> homeFromGameScene = new();
    private static readonly PerLaunch<Action<int>?> popupClosed = new();

    public static ref Action<int>? OnHomeFromGameScene => ref homeFromGameScene.Value;

    public static ref Action<int>? OnPopupCloseAction => ref popupClosed.Value;
}
