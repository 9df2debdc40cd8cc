using Strutnova.Game.Foundation;
using Strutnova.Game.Framework;
using Strutnova.Game.Run;
using GameState = Strutnova.Game.Run.GameManager.GameState;

namespace Strutnova.Game.UI;

/// <summary>The one way to open and close screens. Popups that must not overlap wait in its queue.</summary>
public sealed partial class GUIManager : GUIManagerBase
{
    private readonly PriorityQueue<GUIData, PopupOrder> popupQueue = new();
    private readonly Dictionary<Type, int> numbers = [];
    private bool isShowingPopup;
    private GUIHandlerBase? queuedPopup;

    public static new GUIManager instance => (GUIManager)Instance;

    /// <summary>Where the options that each screen is handed at its show are asked; the launcher hands it as it makes the manager.</summary>
    public IMenuOptionsSource Menus { get; set; } = MenuOptionsSource.Defaults;

    /// <summary>
    /// The manager's source, for what serves the screens and was handed none of its own (a list that a screen fills without its
    /// options); the code's own values where there is no manager.
    /// </summary>
    public static IMenuOptionsSource MenusOfScreens => Exists ? instance.Menus : MenuOptionsSource.Defaults;

    /// <summary>The number of a screen in the screen table, by which the manager opens it.</summary>
    public int NumberOf<TScreen>()
        where TScreen : GUIBase => numbers.TryGetValue(typeof(TScreen), out var number)
            ? number
            : throw new InvalidOperationException($"{typeof(TScreen).Name} has no row in the screen table.");

    /// <summary>
    /// Opens a screen by its type, with no record: one that takes none, or one that then keeps or forgets what it holds. It goes the
    /// way a show by number goes, with an empty array.
    /// </summary>
    public void Show<TScreen>()
        where TScreen : GUIBase => ShowGUI(NumberOf<TScreen>());

    /// <summary>Opens a screen by its type with its record, which the compiler holds to the record the screen is declared with.</summary>
    public void Show<TScreen, TData>(TData? data)
        where TScreen : GUIBase<TData>
        where TData : class => ShowGUI(NumberOf<TScreen>(), [data]);

    public void Hide<TScreen>()
        where TScreen : GUIBase => HideGUI(NumberOf<TScreen>());

    public bool IsShowed<TScreen>()
        where TScreen : GUIBase => IsShowed(NumberOf<TScreen>());

    /// <summary>Queues a popup by its type, with no record, to be shown in its turn.</summary>
    public void Enqueue<TScreen>(PopupOrder order)
        where TScreen : GUIBase => Enqueue(new GUIData(NumberOf<TScreen>(), null), order);

    /// <summary>Queues a popup by its type with its record, to be shown in its turn.</summary>
    public void Enqueue<TScreen, TData>(TData? data, PopupOrder order)
        where TScreen : GUIBase<TData>
        where TData : class => Enqueue(new GUIData(NumberOf<TScreen>(), data), order);

    /// <summary>Null until the screen has been created.</summary>
    public TScreen? Screen<TScreen>()
        where TScreen : GUIBase => GetGUI<TScreen>(NumberOf<TScreen>());

    internal void Number(Type screen, int number) => numbers[screen] = number;

    public override void CloseAll() => Close(Handlers.Where(handler => !handler.alwaysShow));

    protected internal override void Showing(GUIBase screen)
    {
        if (screen is IMenuScreen shown)
        {
            shown.Menu = Menus.Menu;
        }
    }

    public void Enqueue(GUIData guiData, PopupOrder order)
    {
        popupQueue.Enqueue(guiData, order);
        ShowListPopup();
    }

    public void ShowListPopup()
    {
        if (!isShowingPopup)
        {
            StartRoutine(WaitForEndAds());
        }
    }

    /// <summary>Shows the most urgent popup once the run is ready and no ad covers the game.</summary>
    public IEnumerator WaitForEndAds()
    {
        isShowingPopup = true;
        if (HasPopupDue())
        {
            // At least one frame, so that everything queued in this one is ordered, and a closing popup has finished closing.
            do
            {
                yield return null;
            }
            while (GameManager.Instance is { IsDestroyed: false } run && (run.IsShowingISAds || run.IsShowingVideoAds));
        }

        if (queuedPopup is { status: GUIStatus.Showing or GUIStatus.Showed })
        {
            // Another run of the pump was quicker. Its popup starts the next run when it closes.
            yield break;
        }

        isShowingPopup = HasPopupDue();
        if (isShowingPopup)
        {
            ShowQueued(popupQueue.Dequeue());
        }
    }

    // No run waits behind the main menu, yet its shop and its rating prompt come through the queue too.
    private bool HasPopupDue() => popupQueue.Count > 0
        && (IsShowed<MainMenu>() || (GameManager.Instance != null && GameManager.Instance.gameState == GameState.READY));

    private void ShowQueued(GUIData request)
    {
        ShowGUI(request.GUINameIndex, [request.parameters]);
        queuedPopup = GetHandler<GUIHandlerBase>(request.GUINameIndex);
        if (queuedPopup is not { status: GUIStatus.Showing or GUIStatus.Showed or GUIStatus.Hiding })
        {
            OnHidePopup();
        }

        // Each popup that has come through the queue starts its next run whenever it closes.
        if (queuedPopup is not null)
        {
            SubscribeUntilDestroyed<GUIHandlerBase, Action>(
                queuedPopup, OnHidePopup, static (popup, closed) => popup.onEndHidding += closed, static (popup, closed) => popup.onEndHidding -= closed);
        }
    }

    private void OnHidePopup() => StartRoutine(WaitForEndAds());

    /// <summary>Sorting orders. A higher one draws on top and gets the back key.</summary>
    public static class GUILayer
    {
        public const int DEFAULT = 0;
        public const int POPUP = 10;
        public const int TOOLTIP = 70;
        public const int TOAST = 80;
        public const int MESSAGE = 90;
        public const int LOADING = 100;
    }
}
