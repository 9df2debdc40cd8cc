using Strutnova.Game.Presentation;
using Strutnova.Game.WidgetKit;

namespace Strutnova.Game.UI;

/// <summary>Dims everything but one button or object, and points at it with a hand and a speech bubble.</summary>
public sealed partial class TooltipManager : CanvasBehaviour
{
    private static readonly PerLaunch<TooltipManager?> registered = new();
    private static readonly PerLaunch<bool> focusIsButton = new(() => true);

    private Transform cover = null!;
    private RectTransform rectMask = null!;
    private RectTransform hiddingBtn = null!;
    private Button maskButton = null!;
    private Transform? transformParent;
    private int siblingIndex;
    private Button? targetButton;
    private Transform? targetTransform;
    private Transform? cloneTarget;
    private Action? OnDone;
    private Action? OnHide;

    /// <summary>The focused button's click, heard until the focus is given back. The button is the overlay's while it is focused.</summary>
    private readonly Subscriptions focus = new();

    public static TooltipManager instance => registered.Value!;

    public static bool isButton { get => focusIsButton.Value; set => focusIsButton.Value = value; }

    /// <param name="canHide">Whether a tap beside the button dismisses the overlay, which runs <paramref name="onHide"/>.</param>
    public static void FocusButton(
        Button button, Action? onClick, string text = "", bool haveHand = true, RotationType rotation = RotationType.BottomCenter,
        bool canHide = false, Action? onHide = null)
    {
        instance.Open(button.RectTransform, onClick, canHide, onHide, tapArea: null);
        (isButton, instance.targetButton) = (true, button);
        instance.focus.Subscribe<Button, Action>(
            button, instance.ButtonClickHandler, static (target, click) => target.Clicked += click, static (target, click) => target.Clicked -= click);
        if (haveHand)
        {
            instance.PointAt(button.RectTransform.WorldRect, rotation);
        }

        instance.Say(text, button.RectTransform);
    }

    /// <param name="rect">Where a tap counts as one on the object; the object itself when not given.</param>
    public static void FocusGameObject(
        SceneObject target, Action? onClick, string text = "", RectTransform? rect = null, bool canHide = false, Action? onHide = null)
    {
        instance.Open(target.Transform.Frame, onClick, canHide, onHide, tapArea: rect ?? target.Transform.Frame);
        instance.rectMask.Owner.SetActive(true);
        instance.Say(text, target.Transform.Frame);
    }

    /// <summary>Leaves the object where it is and shows a copy of its picture. A tap anywhere counts.</summary>
    public static void FocusGameObjectByDuplicate(SceneObject target, Action? onClick, string text = "")
    {
        instance.Open(null, onClick, canHide: false, instance.OnHide, tapArea: instance.RectTransform);
        instance.cloneTarget = CanvasCopy.Of(target.Transform.Frame, instance.cover);
        instance.Say(text, instance.cloneTarget.Frame);
    }

    public void ButtonClickHandler() => Close(ref OnDone);

    public void OnHideCLick() => Close(ref OnHide);

    protected override void OnCreate()
    {
        if (registered.Value != null)
        {
            Owner.Destroy();
            return;
        }

        registered.Value = this;
    }

    private void Open(RectTransform? target, Action? onClick, bool canHide, Action? onHide, RectTransform? tapArea)
    {
        // An earlier focus is given back first, or its element would stay in the overlay for good.
        Restore();
        target?.Canvas?.UpdateLayout();
        cover.Owner.SetActive(true);
        (isButton, OnDone, OnHide) = (false, onClick, onHide);
        maskButton.Clicked = canHide ? OnHideCLick : null;
        if (tapArea is not null)
        {
            hiddingBtn.SetWorldRect(tapArea);
            hiddingBtn.Owner.SetActive(true);
        }

        (targetTransform, transformParent, siblingIndex) = (target, target?.Parent, target?.SiblingIndex ?? 0);
        target?.SetParent(cover);
    }

    private void Close(ref Action? callback)
    {
        Restore();
        var once = callback;
        callback = null;
        once?.Invoke();
    }

    private void Restore()
    {
        focus.End();
        if (targetTransform != null)
        {
            targetTransform.SetParent(transformParent);
            targetTransform.SiblingIndex = siblingIndex;
        }

        cloneTarget?.Owner.DestroyNow();
        (targetButton, targetTransform, cloneTarget) = (null, null, null);
        hand.KillTweens();
        Array.ForEach([cover.Owner, chatBox, hand.Owner, hiddingBtn.Owner, rectMask.Owner], part => part.SetActive(false));
    }
}
