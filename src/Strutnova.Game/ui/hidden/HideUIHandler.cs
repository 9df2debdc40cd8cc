using Strutnova.Game.WidgetKit;

namespace Strutnova.Game.UI;

/// <summary>Shows and hides its targets at the word of a <see cref="HideUIButton"/>.</summary>
public sealed class HideUIHandler : Behaviour
{
    public List<SceneObject> targets = [];

    /// <summary>Puts widgets on a layer that can be hidden, which leaves their screen free to show and hide each of them.</summary>
    public static HideUIHandler Over(params Element[] widgets)
    {
        var layer = Widgets.Layer("Shown", widgets);
        return Widgets.Layer("Hideable", layer).Owner.Add(new HideUIHandler { targets = [layer.Owner] });
    }

    public void OnToggleUI(bool isOn) => targets.ForEach(target => target.SetActive(isOn));

    protected override void OnEnable()
    {
        Subscribe<Action<bool>>(OnToggleUI, handler => HideUIButton.OnToggleUI += handler, handler => HideUIButton.OnToggleUI -= handler);
        OnToggleUI(HideUIButton.IsOn);
    }
}
