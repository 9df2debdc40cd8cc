/*
 * Fills one popup for two kinds of message and passes the player's answer back to the code that
 * asked. OnShow keeps the request's Data, copies its texts into the labels and picks the picture
 * and buttons from its type. The button handlers later find their callbacks through that same
 * Data, so a handler with no Data or no callback raises nothing.
 */
using Strutnova.Game.Framework;
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.WidgetKit.Widgets;

namespace Strutnova.Game.UI;

/// <summary>A warning, or a question with two answers.</summary>
public sealed class MessagePopup : GUIBase<MessagePopup.Data>
{
    public static readonly Template<MessagePopup> Template = ScreenOf<MessagePopup>(screen =>
    [
        Popup(screen.titleText = Label.Plain(), screen.OnButtonCloseClicked,
            screen.picture = Picture(Icon.Warning, 216),
            screen.contentText = Label.Plain().Heading(54).Wrapped(),
            screen.buttons = Looks(
                PushButton("OK", Tone.Confirm, screen.OnButtonCloseClicked, Icon.Check, "OK"),
                Row(PushButton("Yes", Tone.Primary, screen.OnButtonYesClicked, Icon.Check, "YES").Flex(),
                    PushButton("No", Tone.Confirm, screen.OnButtonNoClicked, Icon.Close, "NO").Flex())).Padded(new Insets(Top: Space.XS))),
    ]);

    private Text titleText = null!;
    private Text contentText = null!;
    private Image picture = null!;
    private LookSwitcher buttons = null!;
    private Data? data;

    public enum Type
    {
        OK,
        YESNO,
    }

    protected override void OnShow(ShowRequest<Data> request)
    {
        // A request that carries no data and is not empty changes nothing, so the last message
        // stays.
        if (request.Data is { } message)
        {
            (data, titleText.Value, contentText.Value) = (message, message.title, message.content);
            // The index follows the order inside Looks in the template: 0 is the single OK button,
            // 1 the row with Yes and No.
            buttons.Show(message.type == Type.YESNO ? 1 : 0);
            picture.Sprite = (message.type == Type.YESNO ? Icon.Question : Icon.Warning).Sprite();
        }
        else if (request.IsEmpty)
        {
            data = null;
        }
    }

    public void OnButtonCloseClicked()
    {
        // Hiding comes first, so a callback that shows this popup again is not undone by the hide.
        GUIManager.instance.Hide<MessagePopup>();
        data?.OnClose?.Invoke();
    }

    public void OnButtonYesClicked() => data?.OnYes?.Invoke();

    public void OnButtonNoClicked() => data?.OnNo?.Invoke();

    public override void OnBackKeyAndroid()
    {
        // OnClose may show another message and so replace data. The copy makes sure that OnNo goes
        // to the message that Back dismissed, after its OnClose.
        var answered = data;
        OnButtonCloseClicked();
        answered?.OnNo?.Invoke();
    }

    /// <summary>Neither answer closes the popup; that is left to its callback.</summary>
    public sealed class Data
    {
        public Type type;
        public string title = "";
        public string content = "";
        public Action? OnClose;
        public Action? OnYes;
        public Action? OnNo;
    }
}
