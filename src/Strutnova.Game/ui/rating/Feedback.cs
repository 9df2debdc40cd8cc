/*
 * Collects a comment and an email address and posts them with the rating that led here. OnShow
 * stores that rating and clears the red mark. Submitting runs CheckValidate first: a blank comment
 * is marked and the form stays open, otherwise it posts and hides the form. Typing in the comment
 * field clears the mark. The email address is not checked and may be empty.
 */
using System.Globalization;
using Strutnova.Game.Foundation;
using Strutnova.Game.Framework;
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.WidgetKit.Widgets;

namespace Strutnova.Game.UI;

/// <summary>The form that follows a low rating. It is posted without waiting for an answer.</summary>
public sealed class Feedback : MenuScreen<Feedback.Data>
{
    private static readonly Color Refused = new(1, 0, 0);

    public static readonly Template<Feedback> Template = ScreenOf<Feedback>(screen =>
    [
        Popup("FEEDBACK", screen.OnCloseBtnClicked,
            Picture(Icon.Chat, 200),
            Label.Key("FEEDBACK_QUESTION").Heading(50).Wrapped(),
            screen.feedbackField = Field("Text", "FEEDBACK_HINT", lines: 6).Also(field => field.Changed = _ => screen.MarkRefused(false)),
            screen.emailField = Field("Email", "EMAIL_HINT"),
            PushButton("Submit", Tone.Confirm, screen.OnBtnSubmitClicked, Icon.Mail, "SUBMIT")),
    ]);

    private TextInput feedbackField = null!;
    private TextInput emailField = null!;
    private Data? popupData;
    private Color? hintColour;

    protected override void OnShow(ShowRequest<Data> request)
    {
        // A request without data keeps the rating from the previous one.
        popupData = request.Data ?? popupData;
        MarkRefused(false);
    }

    public override void OnBackKeyAndroid() => OnCloseBtnClicked();

    public void OnBtnSubmitClicked()
    {
        if (!CheckValidate())
        {
            return;
        }

        // Without popup data the star count is sent as 0. The invariant culture keeps the number's
        // format independent of the device language.
        DownloadFileUtil.Instance.PostUrl(Menu.FeedbackUrl, new Dictionary<string, string>
        {
            ["appBundleID"] = FirebaseConfig.BundleId,
            ["platform"] = "android",
            ["email"] = emailField.Value.Trim(),
            ["content"] = feedbackField.Value.Trim(),
            ["star"] = (popupData?.star ?? 0).ToString(CultureInfo.InvariantCulture),
        });
        OnCloseBtnClicked();
    }

    public void OnCloseBtnClicked() => GUIManager.instance.Hide<Feedback>();

    private bool CheckValidate()
    {
        // Spaces and line breaks alone count as blank, since Trim would turn them into an empty
        // comment.
        var isBlank = string.IsNullOrWhiteSpace(feedbackField.Value);
        MarkRefused(isBlank);
        return !isBlank;
    }

    /// <summary>The hint turns white with the field, or it could not be read on the red.</summary>
    private void MarkRefused(bool refused)
    {
        feedbackField.Tinted(refused ? Refused : Color.White);
        if (feedbackField.Placeholder is { } hint)
        {
            // The normal colour is taken once, on the first call, which OnShow makes before a
            // refusal can turn the hint white. Reading it at every call would take that white for
            // the normal colour.
            hintColour ??= hint.Color;
            hint.Color = refused ? Color.White : hintColour.Value;
        }
    }

    public sealed class Data
    {
        /// <summary>The rating that led here.</summary>
        public int star;
    }
}
