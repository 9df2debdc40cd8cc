namespace Strutnova.Game.Framework;

/// <summary>Opens and closes screens by their place in the list of handlers. An index without a handler does nothing.</summary>
public abstract class GUIManagerBase : SingletonMono<GUIManagerBase>
{
    public List<GUIHandlerBase?> listHandler = [];

    public bool HasGUIShowed => Handlers.Any(handler => handler.IsShowed());

    protected IEnumerable<GUIHandlerBase> Handlers => listHandler.OfType<GUIHandlerBase>().Where(handler => !handler.IsDestroyed);

    public void ShowGUI(int index, params object?[] parameter) => GetHandler<GUIHandlerBase>(index)?.Show(parameter);

    public void HideGUI(int index, params object?[] parameter) => GetHandler<GUIHandlerBase>(index)?.Hide(parameter);

    public virtual void CloseAll() => Close(Handlers);

    /// <summary>Runs at every show of a screen that takes one, just before the screen's own: the game hands it what it reads.</summary>
    protected internal virtual void Showing(GUIBase screen) { }

    public bool IsShowed(int index) => GetHandler<GUIHandlerBase>(index)?.IsShowed() ?? false;

    public bool IsGUI(int index, GUIBase screen) => GetHandler<GUIHandlerBase>(index) is { } handler && handler == screen.handler;

    /// <summary>Null until the screen has been created.</summary>
    public T? GetGUI<T>(int index)
        where T : GUIBase => GetHandler<GUIHandlerBase>(index)?.GetGUI<T>();

    public T? GetHandler<T>(int index)
        where T : GUIHandlerBase =>
            index >= 0 && index < listHandler.Count && listHandler[index] is T { IsDestroyed: false } handler ? handler : null;

    /// <summary>Whether the named screen lies on the highest layer of those that answer the back key.</summary>
    public bool IsGUIOnTop(string? guiName)
    {
        if (string.IsNullOrEmpty(guiName))
        {
            return false;
        }

        var layer = Handlers.LastOrDefault(handler => handler.guiName == guiName)?.guiCanvas?.SortingOrder ?? 0;
        if (layer != BackKeyCanvases().Select(canvas => canvas.SortingOrder).Append(0).Max())
        {
            return false;
        }

        Log.Info($"--layer gui on top : {layer}");
        return true;
    }

    /// <summary>Of several screens on one layer, the one drawn over the others answers the back key.</summary>
    internal bool IsLatestOfItsLayer(GUIHandlerBase handler) =>
        !handler.processBackKey || CanvasSystem.Current.Canvases.Intersect(BackKeyCanvases()).LastOrDefault() == handler.guiCanvas;

    protected static void Close(IEnumerable<GUIHandlerBase> handlers)
    {
        foreach (var handler in handlers.Where(handler => handler.status is GUIStatus.Showing or GUIStatus.Showed))
        {
            handler.Hide();
        }
    }

    /// <summary>A screen still sliding in counts too: it already covers the one below, which must not answer in its place.</summary>
    private IEnumerable<Canvas> BackKeyCanvases() =>
        Handlers.Where(handler => handler.status is GUIStatus.Showing or GUIStatus.Showed && handler.processBackKey)
            .Select(handler => handler.guiCanvas).OfType<Canvas>();
}
