/*
 * Runs the survey as a small state machine that the confirm button drives through Submit. The
 * first press leaves the start page, the next ones save an answer and move on, the one on the last
 * question brings the thank-you, and the one after that closes the screen and reports completion.
 * The fields started, finished and currentQuestionIndex hold the state, and GoTo keeps page,
 * number, back button and caption in step with the index. OnCreate sizes the answer arrays by
 * QAGroups, so the layout must have been declared before it runs.
 */
using Strutnova.Game.Foundation;
using Strutnova.Game.Framework;
using Strutnova.Game.WidgetKit;

namespace Strutnova.Game.UI;

/// <summary>The survey: a start page, the questions one at a time, and a thank-you.</summary>
public sealed partial class SurveyForm : GUIBase<NoData>
{
    private const int AnswerControlPosition = 2;

    /// <summary>
    /// One id for each page in QAGroups, in the same order. A question added to the layout needs an
    /// id here too, or indexing this list throws when the question is shown.
    /// </summary>
    private readonly List<string> questionIds = ["1000", "1001", "1002", "1003"];
    /// <summary>
    /// Becomes true only for questions with choices; a free text is judged by its length each time
    /// it is shown.
    /// </summary>
    private bool[] isAnswered = [];
    private int finalQuestionIndex = -1;
    private bool started;
    private bool finished;

    public int currentQuestionIndex { get; private set; }

    public string[] playerResponse { get; private set; } = [];

    private static SurveyTrigger Trigger => SurveyTrigger.Instance;

    private static string SurveyId => Trigger.surveyIds[SurveyTrigger.GameSurvey];

    protected override void OnShow(ShowRequest<NoData> request)
    {
        Trigger.HasOpenedSurvey();
        FireEventManager.survey_open(SurveyId);
    }

    /// <summary>
    /// On the first question and on the thank-you page the key does nothing.
    /// </summary>
    public override void OnBackKeyAndroid()
    {
        if (!started)
        {
            // Whoever opened the survey waits to hear that it has closed.
            OnHideClick();
        }
        else if (!finished && currentQuestionIndex > 0)
        {
            Return();
        }
    }

    public void Submit()
    {
        if (finished)
        {
            OnHideClick();
            Trigger.OnSurveyFinish();
            FireEventManager.survey_completed(SurveyId);
        }
        else if (!started)
        {
            started = true;
            startPage.SetActive(false);
            numberCaption.Show("QUESTION", "QUESTION");
            // A step of 0 stays at index 0 but still shows the page and sets its number and
            // caption.
            GoTo(step: 0);
        }
        else
        {
            SaveAnswer();
            if (currentQuestionIndex == finalQuestionIndex)
            {
                ShowEndPage();
                return;
            }

            GoTo(step: 1);
            if (currentQuestionIndex == finalQuestionIndex)
            {
                // GoTo has just disabled the button, since a free text is never marked as
                // answered. This enables it again when the field, number 1 in QuizWithOtherChoice,
                // still holds text from an earlier visit.
                textInput.EnableSubmit(1);
            }
        }
    }

    public void Return()
    {
        SaveAnswer();
        GoTo(step: -1);
    }

    public void OnHideClick()
    {
        GUIManager.instance.Hide<SurveyForm>();
        Trigger.appearedThisSession = true;
        Trigger.OnSurveyClose?.Invoke();
    }

    public void OnShowClick() => GUIManager.instance.Show<SurveyForm>();

    public void EnableSubmit() => OnChosen(canSubmit: true);

    public void DisableSubmit() => OnChosen(canSubmit: false);

    protected override void OnCreate()
    {
        (scaler, textInput) = (Get<SmoothScalingUI>()!, Get<QuizWithOtherChoice>()!);
        // With four questions this is 3, the index at which the caption turns to "SUBMIT" and
        // Submit ends the questions.
        finalQuestionIndex = QAGroups.Count - 1;
        (playerResponse, isAnswered) = ([.. QAGroups.Select(_ => "")], new bool[QAGroups.Count]);
        ChangeConfirmText("BEGIN", "BEGIN");
    }

    private void OnChosen(bool canSubmit)
    {
        submitButton.Interactable = canSubmit;
        // After the first choice the group can no longer be emptied, so the enabled button always
        // has an answer behind it. A null group, as for free text, is skipped.
        toggleGroup[currentQuestionIndex]?.AllowSwitchOff = false;
    }

    private void GoTo(int step)
    {
        ChangeQuestions(step);
        UpdateQuestionNumberText();
        backButton.SetActive(currentQuestionIndex > 0);
        var caption = currentQuestionIndex == finalQuestionIndex ? "SUBMIT" : "NEXT";
        ChangeConfirmText(caption, caption);
    }

    private void ShowEndPage()
    {
        finished = true;
        Array.ForEach([QAGroups[currentQuestionIndex], backButton, questionNumberText.Owner], part => part.SetActive(false));
        endPage.SetActive(true);
        scaler.Scale();
        ChangeConfirmText("OK", "OK");
        numberCaption.Show("SURVEY", "SURVEY");
    }

    private void SaveAnswer()
    {
        var control = QAGroups[currentQuestionIndex].Transform.GetChild(AnswerControlPosition).Owner;
        var choices = control.Get<ToggleGroup>();
        // For free text the control is itself the answer. For choices it is the selected toggle,
        // or null when none is selected, and then nothing is saved or reported.
        var chosen = choices is null ? control : choices.Selected?.Owner;
        // A text field is looked for before a caption, so "other" saves the player's words and a
        // plain choice saves its label.
        if ((chosen?.GetInChildren<TextInput>()?.Value ?? chosen?.GetInChildren<Text>()?.Value) is { } answer)
        {
            playerResponse[currentQuestionIndex] = answer;
            isAnswered[currentQuestionIndex] |= choices is not null;
            FireEventManager.survey_question_next(questionIds[currentQuestionIndex], answer);
        }
    }

    private void ChangeQuestions(int step)
    {
        QAGroups[currentQuestionIndex].SetActive(false);
        // The clamp keeps the index on a question: a step of -1 from 0 stays at 0.
        currentQuestionIndex = Math.Clamp(currentQuestionIndex + step, 0, finalQuestionIndex);
        QAGroups[currentQuestionIndex].SetActive(true);
        // This has to follow the change of index, because the button must reflect the question now
        // shown, not the one just left.
        CheckInteractable();
    }

    private void CheckInteractable() => submitButton.Interactable = isAnswered[currentQuestionIndex];

    private void UpdateQuestionNumberText()
    {
        questionNumberText.Owner.SetActive(true);
        questionNumberText.Value = $"{currentQuestionIndex + 1}/{QAGroups.Count}";
        FireEventManager.survey_question_show(questionIds[currentQuestionIndex]);
    }

    private void ChangeConfirmText(string defaultText, string key) => confirmText.Get<UILocalize>()!.Show(key, defaultText);
}
