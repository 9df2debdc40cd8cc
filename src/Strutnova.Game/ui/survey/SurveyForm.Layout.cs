/*
 * Builds the survey's screen and wires each answer control to the confirm button. Declare lays out
 * the start notice, the questions, the end notice and the two buttons, and keeps the parts that
 * the rest of the class shows, hides and captions later. Question registers each page in QAGroups
 * and its choices in toggleGroup, and the position there is the question's index everywhere else.
 * Plain choices enable the button through EnableSubmit, while typed answers go through
 * QuizWithOtherChoice, which enables it only when there is text.
 */
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.WidgetKit.Widgets;

namespace Strutnova.Game.UI;

// Every question is a column of its picture, its text and its answer control, in that order.
public sealed partial class SurveyForm
{
    private const int TextLimit = 100;

    public static readonly Template<SurveyForm> Template = ScreenOf<SurveyForm>(screen => [screen.Declare()]);

    /// <summary>
    /// Question adds to this list and to toggleGroup together, so one index serves both. The group
    /// is null for a question that is answered in free text.
    /// </summary>
    private readonly List<SceneObject> QAGroups = [];
    private readonly List<ToggleGroup?> toggleGroup = [];
    private SceneObject startPage = null!;
    private SceneObject endPage = null!;
    private SceneObject backButton = null!;
    private Text confirmText = null!;
    private Text questionNumberText = null!;
    private UILocalize numberCaption = null!;
    private Button submitButton = null!;
    private SmoothScalingUI scaler = null!;
    private QuizWithOtherChoice textInput = null!;

    private static SceneObject Notice(Icon icon, string heading, string text) => Column(Space.M,
        Node("Emblem", Rays(620, Palette.Gold), Picture(icon, 340)).Sized(420, 420),
        Label.Key(heading).Heading(68).Wrapped(),
        Label.Key(text).Wrapped()).Grow().Owner;

    private RectTransform Declare()
    {
        var title = Label.Key("SURVEY");
        var quiz = Owner.Add<QuizWithOtherChoice>();
        var arrow = Picture(Icon.Next, 88);
        // Arguments are evaluated from left to right, and two orders rest on that: the questions
        // enter QAGroups as listed, and the field of "other" enters quiz.textInput at 0, before
        // the free text at 1. Submit and QuizWithOtherChoice use those two numbers directly.
        var popup = Popup(title, OnHideClick,
            startPage = Notice(Icon.Document, "SURVEY_HELLO", "SURVEY_INTRO"),
            Question(Icon.Smile, "SURVEY_Q1", Choices("SURVEY_Q1_A", "SURVEY_Q1_B", "SURVEY_Q1_C", "SURVEY_Q1_D")),
            Question(Icon.Heart, "SURVEY_Q2", Shuffled(Choices("SURVEY_Q2_A", "SURVEY_Q2_B", "SURVEY_Q2_C", "SURVEY_Q2_D"))),
            Question(Icon.Gift, "SURVEY_Q3", WithOther(Choices("SURVEY_Q3_A", "SURVEY_Q3_B", "SURVEY_Q3_C"), quiz)),
            Question(Icon.Chat, "SURVEY_Q4", FreeText(quiz)),
            endPage = Notice(Icon.Heart, "THANK_YOU", "SURVEY_THANKS").SetActive(false),
            Row(backButton = PushButton("Previous", Tone.Accent, Return, Icon.Back).Wide(180).Hidden().Owner,
                submitButton = PushButton("Confirm", Tone.Confirm, Submit,
                    confirmText = Caption(Label.Key("BEGIN"), Tone.Confirm), arrow).Flex()));
        (numberCaption, quiz.submitButton) = (title.Get<UILocalize>()!, submitButton);
        title.Transform.Parent!.With(questionNumberText = Label.Plain().Outlined(68, Tone.Primary.Edge).Hidden());
        arrow.Owner.Add(new ChangeImageSource { button = submitButton, normalImg = Icon.Next.Sprite(), disableImg = Icon.Lock.Sprite() });

        var panel = popup.FindDeep(PanelName)!.Fitted(false, false).Frame;
        var scaling = Owner.Add(new SmoothScalingUI { scaleUI = panel });
        (panel.AnchorMin, panel.AnchorMax) = (Anchor.Left, Anchor.Right);
        // With the anchors at the left and right edges, the width is an offset from the parent's:
        // -100 leaves the panel 100 narrower. It starts at newHeight, 1473, so the first call of
        // Scale takes it to oldHeight, 1000.
        panel.SizeDelta = new Vector2(SmoothScalingUI.WidthOffset, scaling.newHeight);
        return popup;
    }

    /// <summary>
    /// SaveAnswer finds the answer control by its place among the children, so it has to stay
    /// third. The page starts hidden, and ChangeQuestions shows it when its turn comes.
    /// </summary>
    private RectTransform Question(Icon icon, string key, Component answerControl)
    {
        var page = Column(Space.M, Picture(icon, 220), Label.Key(key).Heading(54).Wrapped(), answerControl).Grow().Hidden();
        QAGroups.Add(page.Owner);
        toggleGroup.Add(answerControl as ToggleGroup);
        return page;
    }

    private ToggleGroup Choices(params string[] keys)
    {
        // Switching off is allowed so that the group can start with nothing chosen; OnChosen
        // forbids it after the first answer.
        var group = Column(Space.S).Owner.Add(new ToggleGroup { AllowSwitchOff = true });
        foreach (var (index, key) in keys.Index())
        {
            group.With(Choice($"Choice{index + 1}", group, key).Also(choice => choice.Changed = WhenOn(EnableSubmit)));
        }

        return group;
    }

    private static Action<bool> WhenOn(Action chosen) => isOn =>
    {
        if (isOn)
        {
            chosen();
        }
    };

    private static ToggleGroup Shuffled(ToggleGroup choices)
    {
        var labels = choices.Owner.GetAllInChildren<Text>(includeHidden: true);
        // The captions are copied before RandomAnswer deals them out again, each text with its own
        // key. SaveAnswer records the caption of the chosen toggle and not its position, so the
        // shuffle does not change what an answer means.
        var answers = labels.ConvertAll(label => new Answer { text = label.Value, key = label.Get<UILocalize>()!.key });
        choices.Owner.Add(new RandomAnswer { choicesText = labels, answers = answers });
        return choices;
    }

    private ToggleGroup WithOther(ToggleGroup choices, QuizWithOtherChoice quiz)
    {
        var field = AnswerField("OtherText", quiz, lines: 1);
        quiz.quizWithOtherChoice = Choice("Other", choices, Column(Space.XS, Label.Key("SURVEY_OTHER").Leading(), field).Flex());
        var (disableSubmit, focus) = (WhenOn(DisableSubmit), WhenOn(field.Focus));
        // The order matters when "other" is switched on. DisableSubmit also ends the group's right
        // to be empty, then OnChange opens the field and enables the button again if text is left
        // from before, and focus comes last because the field must be open to take it.
        quiz.quizWithOtherChoice.Changed = isOn =>
        {
            disableSubmit(isOn);
            quiz.OnChange();
            focus(isOn);
        };
        return choices.With(quiz.quizWithOtherChoice);
    }

    private static TextInput FreeText(QuizWithOtherChoice quiz)
    {
        var field = AnswerField("FreeText", quiz, lines: 8);
        var count = Label.Plain().Small().At(Anchor.BottomRight, Space.M, Space.S);
        count.Owner.Add(new CharLimitText { inputText = field.Label, limit = TextLimit });
        return field.With(count);
    }

    private static TextInput AnswerField(string name, QuizWithOtherChoice quiz, int lines)
    {
        // The index is read before the field is added, so it is the place the field is about to
        // take, and its handler checks that field's own text.
        var (field, index) = (Field(name, "SURVEY_HINT", lines), quiz.textInput.Count);
        (field.CharacterLimit, field.Changed) = (TextLimit, _ => quiz.EnableSubmit(index));
        quiz.textInput.Add(field);
        return field;
    }
}
