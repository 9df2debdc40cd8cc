/*
 * Keeps two kinds of words apart: the lasting text of the stage, held in currentStageText, and
 * short feedback that covers it for FeedbackSeconds. Both are drawn by ShowText on the same label,
 * and isShowingTempText decides whether a new stage text appears at once or waits for the feedback
 * to end.
 */
using Strutnova.Game.Foundation;

namespace Strutnova.Game.Features;

// The big words in the middle: what to do now, interrupted for a moment by how it went.
public sealed partial class OnboardingUI
{
    /// <summary>
    /// These indexes are positions in LOCALIZE_ARRAY, so an entry that is added or moved there must
    /// be matched here.
    /// </summary>
    private const int GET_READY_INDEX = 0;
    private const int COLLECT_HEEL_INDEX = 1;
    private const int PERFECT_INDEX = 2;
    private const int MISS_INDEX = 3;
    private const int COLLECT_ALL_HEELS_INDEX = 4;
    private const int PASS_THE_BRICK_INDEX = 5;
    private const int WELL_DONE_INDEX = 6;
    private const int LET_US_GET_STARTED_INDEX = 7;
    private const float PopScale = 1.1f;
    private const float PopSeconds = 0.4f;
    private const float FeedbackSeconds = 1.2f;

    private static readonly Color MissColor = new(1, 0, 0);

    private static readonly UITextLocalize[] LOCALIZE_ARRAY =
    [
        new("GET_READY", "GET READY"),
        new("COLLECT_YOUR_HEEL", "COLLECT YOUR HEEL"),
        new("PERFECT", "PERFECT"),
        new("MISS", "MISS"),
        new("COLLECT_ALL_HEELS", "COLLECT ALL HEELS"),
        new("PASS_THE_BRICK", "PASS THE BRICK"),
        new("WELL_DONE", "WELL DONE"),
        new("LET_US_GET_STARTED", "LET'S GET STARTED"),
    ];

    private string? currentStageText;
    private Routine? returnToStageText;
    private Tween? showTextTween;
    private bool isShowingTempText;

    /// <summary>
    /// An index outside the table gives null, which ShowText turns into an empty label.
    /// </summary>
    public static string? GetLocalizedText(int index) => LOCALIZE_ARRAY.ElementAtOrDefault(index) is { } entry
        ? Localization.Get(entry.ID, entry.Default, isBold: true, toUpper: true)
        : null;

    public void UpdateStageText(string? stageText)
    {
        (text.Color, currentStageText) = (Color.White, stageText);
        // During feedback the new text is only stored; the routine in ShowTextTemporarily shows it
        // later.
        if (!isShowingTempText)
        {
            ShowText(stageText, Color.White);
        }
    }

    public void ShowText(string? words, Color color)
    {
        // A pop still running would go on scaling the same transform against the new one.
        showTextTween?.Kill();
        (text.Value, text.Color, text.Transform.LocalScale) = (words ?? "", color, Vector3.Zero);
        showTextTween = text.Transform.TweenScale(PopScale, PopSeconds).Eased(Ease.OutBack);
    }

    public void ShowTextTemporarily(string? words, Color? color = null)
    {
        ShowText(words, color ?? Color.White);
        // Feedback that follows feedback restarts the wait: a second one at 0.5 s puts the stage
        // text back at 1.7 s, not at 1.2 s.
        returnToStageText?.Stop();
        isShowingTempText = true;
        returnToStageText = After(FeedbackSeconds, () =>
        {
            ShowText(currentStageText, Color.White);
            isShowingTempText = false;
        });
    }

    public void HideText() => text.Owner.SetActive(false);

    private sealed record UITextLocalize(string ID, string Default);
}
