/*
 * Offers static entry points for warnings, the quit question and the shop, so callers need not
 * hold the manager. The messages are built as MessagePopup records and meet in ShowMessage. The
 * shop reports its opening first, then the menu options choose between two screens.
 */
using Strutnova.Game.Foundation;
using Strutnova.Game.Run;
using ItemType = Strutnova.Game.Foundation.ItemGameData.ItemType;

namespace Strutnova.Game.UI;

// The messages and the shop, which any part of the game may open.
public sealed partial class GUIManager
{
    public enum OpenPlace
    {
        MAIN_MENU,
        CLAIM_CLICK,
        CLOSE_POPUP,
    }

    public static void ShowNoAdAvailable(Action? onClose = null) =>
        ShowWarning("THERE_IS_NO_ADS", "There is no ad available now.", onClose);

    public static void ShowNotEnoughDiamond(Action? onClose = null) => ShowWarning("NOT_ENOUGH_DIAMOND", "Not enough diamond.", onClose);

    public static void ShowAreYouSureYouWantToQuit(MessagePopup.Type type, Action? onYes = null, Action? onNo = null,
        Action? onClose = null) =>
        ShowMessage(new MessagePopup.Data
        {
            type = type,
            title = Localization.Get("QUIT", "QUIT", toUpper: true),
            content = Localization.Get("ARE_YOU_SURE_YOU_WANT_TO_QUIT", "Are you sure you want to quit?"),
            OnYes = onYes,
            OnNo = onNo,
            OnClose = onClose,
        });

    /// <summary>Asks whether to quit, and does. Any other answer closes the question and runs <paramref name="onStay"/>.</summary>
    public static void AskToQuit(Action? onStay = null) => ShowAreYouSureYouWantToQuit(
        MessagePopup.Type.YESNO,
        App.Current.RequestQuit,
        () =>
        {
            // The question is hidden before onStay runs, so a resumed run does not begin under it.
            instance.Hide<MessagePopup>();
            onStay?.Invoke();
        },
        onStay);

    public static void PauseAndAskToQuit()
    {
        // Pausing comes before the question. ReadyResume is passed as onStay, so declining or
        // closing resumes the run, while agreeing goes to the quit request without it.
        GameManager.Instance.Pause();
        AskToQuit(onStay: GameManager.Instance.ReadyResume);
    }

    public static void ShowShop(OpenPlace place, Shop.Data? data = null)
    {
        var placeText = place switch
        {
            OpenPlace.CLAIM_CLICK => "claim_click",
            OpenPlace.CLOSE_POPUP => "close_popup",
            _ => "main_menu",
        };
        // Reported before either shop opens. With nothing equipped in a slot, an empty string is
        // sent for it.
        FireEventManager.shop_open(placeText, Equipped(ItemType.Characters), Equipped(ItemType.Heels));
        // The new shop joins the popup queue and waits until the run is ready and no ad covers it,
        // or until the main menu is up; the other is shown at once.
        if (instance.Menus.Menu.NewShop)
        {
            instance.Enqueue<Shop_2, Shop.Data>(data, PopupOrder.SHOP_POPUP);
        }
        else
        {
            instance.Show<Shop, Shop.Data>(data);
        }

        static string Equipped(ItemType type) => UserDataService.Instance.GetEquipment(type)?.itemId ?? "";
    }

    private static void ShowWarning(string key, string fallback, Action? onClose) => ShowMessage(new MessagePopup.Data
    {
        title = Localization.Get("WARNING", "WARNING", toUpper: true),
        content = Localization.Get(key, fallback),
        OnClose = onClose,
    });

    private static void ShowMessage(MessagePopup.Data message)
    {
        // Without a manager the message is dropped, and none of its callbacks runs.
        if (Exists)
        {
            instance.Show<MessagePopup, MessagePopup.Data>(message);
        }
    }
}
