namespace Strutnova.Game.UI;

/// <summary>Of the waiting popups, the lowest is shown first.</summary>
public enum PopupOrder : byte
{
    SHOP_POPUP = 1,
    SONGLIST_POPUP = 2,
    SAGA_MAP = 3,
    UNLOCK_NEW_CHALLENGE = 5,
    RATING = 6,
}
