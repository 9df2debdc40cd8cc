namespace Strutnova.Game.Framework;

/// <summary>
/// A screen: the component on the root of its template. Its handler and it call each other, so an override of <see cref="Show"/> or
/// <see cref="Hide"/> always calls the base, and runs once whichever of the two began.
/// </summary>
public class GUIBase : Behaviour
{
    public GUIHandlerBase? handler;

    /// <summary>Plays the handler's show and hide clips.</summary>
    public Animator? animController;

    /// <summary>Set while the screen's own <see cref="Hide"/> has already run for this hiding.</summary>
    public bool selfHide;

    public Action? onBackKeyAndroid;

    /// <summary>
    /// The back key's listening, apart from the screen's own subscriptions: a screen ends those as it hides, while this one follows
    /// the screen's showing and hiding alone, and a hidden screen may stay enabled.
    /// </summary>
    private readonly Subscriptions whileShown = new();

    /// <param name="parameter">By convention the first element is the screen's own data record.</param>
    public virtual bool Show(params object?[] parameter)
    {
        if (handler == null)
        {
            return false;
        }

        selfHide = false;
        whileShown.Subscribe<Action>(OnBackKeyAndroid, back => onBackKeyAndroid += back, back => onBackKeyAndroid -= back);
        return handler.Show(parameter);
    }

    public virtual void Hide(params object?[] parameter)
    {
        if (handler != null)
        {
            selfHide = true;
            whileShown.End();
            handler.Hide(parameter);
        }
    }

    public virtual void OnBeginShowing() { }

    public virtual void OnEndShowing() { }

    public virtual void OnBeginHidding() { }

    public virtual void OnEndHidding() { }

    public virtual void OnBackKeyAndroid() { }

    /// <summary>The data record among the parameters, when there is one of this type.</summary>
    protected static T? DataIn<T>(object?[]? parameter)
        where T : class => parameter is [T data, ..] ? data : null;

    /// <summary>An override calls this first, or the screen loses the back key.</summary>
    protected override void OnFrame()
    {
        if (TakeBackKey())
        {
            onBackKeyAndroid?.Invoke();
        }
    }

    /// <summary>Whether the back key went down and is this screen's to answer. It then reaches no other screen.</summary>
    protected bool TakeBackKey() => Input.BackPressed && handler != null && GUIManagerBase.Exists
        && GUIManagerBase.Instance.IsGUIOnTop(handler.guiName) && GUIManagerBase.Instance.IsLatestOfItsLayer(handler) && Input.TakeBack();
}
