/*
 * Creates a screen from its template and moves it through Invalid, Ready, Showing, Showed, Hiding
 * and Hidden, and back to Invalid once it is destroyed. Show creates the screen if needed, and
 * Hide takes it out. Both set status before they call the screen or its hooks, because the
 * screen's own Show and Hide call back here and status is what ends that recursion. The closing
 * steps run from RunGUIAnimation and look at status again, since a hook may have reversed the
 * direction.
 */
namespace Strutnova.Game.Framework;

/// <summary>Stands in for one screen in the main scene: creates it at its first use, and takes it through showing and hiding.</summary>
public partial class GUIHandlerBase : Behaviour
{
    private const string RootName = "GUIRoot";
    private const float DestroyDelay = 0.2f;

    public Template? guiTemplate;
    public bool processBackKey = true;

    /// <summary>A screen without a name never gets the back key.</summary>
    public string guiName = "";

    public bool PreSpawn;
    public GUIHideAction hideAction;
    public GUIStatus status;
    public SceneObject? guiObject;
    public GUIBase? gui;

    /// <summary>Stays up when all screens are closed.</summary>
    public bool alwaysShow;

    public Canvas? guiCanvas;
    public SceneObject? rootGUI;

    /// <summary>
    /// Either the running show or hide animation or the wait before destruction. Show and Hide stop
    /// it before they begin their own.
    /// </summary>
    private Routine? transition;

    public event Action? onBeginShowing;

    public event Action? onEndShowing;

    public event Action? onBeginHidding;

    public event Action? onEndHidding;

    /// <summary>The sorting order that the screen's canvas is given.</summary>
    public int SortingOrder { get; set; }

    public bool IsShowed() => status == GUIStatus.Showed;

    public T? GetGUI<T>()
        where T : GUIBase => gui == null ? null : (T)gui;

    /// <summary>
    /// Success is read from status, which becomes Ready only if InitExc returned an object. Show
    /// looks at that and not at the result.
    /// </summary>
    public bool Init()
    {
        if (status > GUIStatus.Invalid && gui != null)
        {
            return true;
        }

        status = GUIStatus.Invalid;
        try
        {
            guiObject = InitExc();
            if (guiObject != null)
            {
                status = GUIStatus.Ready;
                PrepareMotion();
            }

            return true;
        }
        catch (Exception exception)
        {
            Log.Error($"Init GUI panel - Init {GetType().Name}Exception - {exception}");
            return false;
        }
    }

    public virtual SceneObject? InitExc()
    {
        try
        {
            rootGUI = rootGUI != null ? rootGUI : Scenes.FindByName(RootName) ?? new SceneObject(RootName);
            // The copy starts inactive and stays so until BeginShowing, hence the searches below
            // include hidden objects.
            var instance = guiTemplate!.Instantiate(rootGUI.Transform, created => created.SetActive(false));
            gui = instance.GetInChildren<GUIBase>(includeHidden: true);
            Wire();
            guiCanvas = instance.GetInChildren<Canvas>(includeHidden: true);
            guiCanvas?.SortingOrder = SortingOrder;
            return instance;
        }
        catch (Exception exception)
        {
            Log.Error($"Error:{exception.Message}\n{exception.StackTrace}");
            return null;
        }
    }

    public virtual bool Show(params object?[] parameter)
    {
        if (status == GUIStatus.Invalid || gui == null)
        {
            Init();
        }

        switch (status)
        {
            case GUIStatus.Showing or GUIStatus.Showed:
                return true;
            case GUIStatus.Ready or GUIStatus.Hidden or GUIStatus.Hiding when gui != null:
                // This also calls off the destruction that waits for a screen hidden a moment ago.
                transition?.Stop();
                var atOnce = guiAnimType == GUIAnimationType.None && status != GUIStatus.Hiding;
                // Set before BeginShowing, since screen.Show calls this method again and must meet
                // the branch that returns true. With animation type None, a Ready or Hidden screen
                // is Showed straight away, while one still Hiding passes through Showing.
                status = atOnce ? GUIStatus.Showed : GUIStatus.Showing;
                BeginShowing(gui, parameter, atOnce);
                return true;
            default:
                Log.Error("Invalid status!");
                return false;
        }
    }

    public virtual void Hide(params object?[] parameter)
    {
        if (guiObject == null || status is GUIStatus.Hiding or GUIStatus.Hidden)
        {
            return;
        }

        // Invalid is the one status left to refuse here.
        if (status is not (GUIStatus.Ready or GUIStatus.Showing or GUIStatus.Showed))
        {
            Log.Error("Invalid status!");
            return;
        }

        transition?.Stop();
        status = GUIStatus.Hiding;
        SetInteractable(false);
        onBeginHidding?.Invoke();
        RunGUIAnimation(GUIStatus.Hiding, () => EndHiding(parameter));
    }

    protected override void OnEnable()
    {
        if (gui != null)
        {
            Wire();
        }

        if (PreSpawn)
        {
            Init();
        }
    }

    /// <summary>
    /// Assigning the events instead of adding to them keeps repeated calls from doubling the hooks.
    /// It also drops other subscribers whenever the handler is enabled with a screen in place.
    /// </summary>
    private void Wire()
    {
        if (gui != null)
        {
            gui.handler = this;
            (onBeginShowing, onEndShowing) = (gui.OnBeginShowing, gui.OnEndShowing);
            (onBeginHidding, onEndHidding) = (gui.OnBeginHidding, gui.OnEndHidding);
        }
    }

    private void BeginShowing(GUIBase screen, object?[] parameter, bool atOnce)
    {
        screen.Owner.SetActive(true);
        SetInteractable(true);

        // A screen that leaves out the base Show would otherwise keep the mark of its last own hide, and miss every later one.
        screen.selfHide = false;
        screen.Show(parameter);
        onBeginShowing?.Invoke();
        if (atOnce)
        {
            onEndShowing?.Invoke();
            return;
        }

        screen.Owner.GetAllInChildren<GUIAnimation>().FindAll(element => element.autoPlay).ForEach(element => element.PlayGUIAnimation());
        RunGUIAnimation(GUIStatus.Showing, () =>
        {
            onEndShowing?.Invoke();
            // onEndShowing may have begun hiding the screen, and that newer status must not be
            // overwritten.
            status = status == GUIStatus.Showing ? GUIStatus.Showed : status;
        });
    }

    private void EndHiding(object?[] parameter)
    {
        onEndHidding?.Invoke();
        // A hook that showed the screen again has changed status, and the object must then stay
        // active.
        if (status != GUIStatus.Hiding || guiObject == null)
        {
            return;
        }

        guiObject.GetAllInChildren<GUIAnimation>().ForEach(element => element.ForceEndAnim());
        // With no mark set, the handler began this hiding and the screen's own Hide has still to
        // run. That one calls the handler's Hide again, which returns because status is still
        // Hiding.
        if (gui is { selfHide: false })
        {
            gui.Hide(parameter);
        }

        guiObject.SetActive(false);
        status = GUIStatus.Hidden;
        if (hideAction == GUIHideAction.Destroy)
        {
            transition = StartRoutine(DoDestroy());
        }
    }

    /// <summary>
    /// Invalid makes the next Show create a new copy. With the delay of 0.2 seconds, a Show 0.1
    /// seconds after hiding keeps the old copy, and one after 0.3 seconds instantiates the template
    /// again.
    /// </summary>
    private IEnumerator DoDestroy()
    {
        yield return Wait.RealSeconds(DestroyDelay);
        guiObject?.DestroyNow();
        status = GUIStatus.Invalid;
    }

    /// <summary>A screen on its way out must not take a second click, which would pay out or start something twice.</summary>
    private void SetInteractable(bool interactable) => guiObject?.Get<CanvasGroup>()?.Interactable = interactable;
}
