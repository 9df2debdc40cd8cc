namespace Strutnova.Game.Framework;

/// <summary>
/// A screen with a data record of its own. The parameters of a show are unpacked here, once, so the screen is handed its record,
/// typed, and whatever else the opener passed. A screen decides what a show without a record means for the one it holds.
/// </summary>
public abstract class GUIBase<TData> : GUIBase
    where TData : class
{
    public sealed override bool Show(params object?[] parameter)
    {
        parameter ??= [];
        var request = new ShowRequest<TData>(DataIn<TData>(parameter), parameter);
        if (!Accepts(request))
        {
            return false;
        }

        if (GUIManagerBase.Exists)
        {
            GUIManagerBase.Instance.Showing(this);
        }

        OnShow(request);
        return base.Show(parameter);
    }

    /// <summary>Whether the screen takes this show. One it turns down leaves the screen as it stood, and asks nothing of its handler.</summary>
    protected virtual bool Accepts(ShowRequest<TData> request) => true;

    /// <summary>Runs at every show, by the handler or by the screen itself, before the handler's part of it.</summary>
    protected abstract void OnShow(ShowRequest<TData> request);
}
