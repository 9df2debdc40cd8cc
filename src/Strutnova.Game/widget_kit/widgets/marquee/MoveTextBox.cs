/*
 * Moves two copies of a text to the left each frame and starts over when the second reaches the
 * place where the first began. Init measures, places both copies and decides whether to run, but
 * only when isDirty is set, which OnLateFrame does after a change of text or size and at the end
 * of a loop. Two partnered boxes that both have long texts stop after each loop, and a routine
 * sets them running again.
 */
namespace Strutnova.Game.WidgetKit;

/// <summary>
/// Scrolls a text that is too long for its box, as two copies one behind the other. Partnered boxes pause to loop together.
/// </summary>
public sealed class MoveTextBox : CanvasBehaviour, IMeasured
{
    private const float speed = -80;
    private const float timeDelayRunText = 2;

    public Text textA = null!;
    public Text textB = null!;

    /// <summary>The gap between the copies.</summary>
    public float offset = 50;

    public bool onlyLongCharacter;
    public MoveTextBox? partner;

    private string currentText = "";
    private float withText;
    private float withParent;
    private float widthLimit;
    private bool isDirty = true;
    private bool isRun;
    private Routine? delayToStartRunRoutine;

    public string text
    {
        get => currentText;
        set
        {
            if (value != currentText)
            {
                UpdateText(value);
            }
        }
    }

    public Color color
    {
        set => textA.Color = textB.Color = value;
    }

    public bool isDelayToRun => isLongChar && partner != null && partner.isLongChar;

    private bool isLongChar => RectTransform.Size.X < textA.RectTransform.Size.X;

    /// <summary>Keeps a position on even tenths.</summary>
    public static float Convert(float x)
    {
        var tenths = MathF.Round(x * 10, MidpointRounding.AwayFromZero);
        // 1.23 rounds to 12 tenths and is returned as it is; 1.31 rounds to 13, which is odd, and
        // becomes 1.4.
        return tenths % 2 == 0 ? x : (tenths + 1) / 10;
    }

    public static Vector3 ConvertPosition(Vector3 v) => new(Convert(v.X), Convert(v.Y), Convert(v.Z));

    /// <summary>Makes the box as wide as its text, up to a limit, instead of taking the spare width.</summary>
    public MoveTextBox Hugging(float limit)
    {
        widthLimit = limit;
        return this.Flex(0);
    }

    /// <summary>
    /// Until Hugging sets widthLimit it is 0, so the box asks for no width of its own.
    /// </summary>
    public float Measure(int axis) => axis == 0 ? MathF.Min(MathF.Ceiling(textA.Measure(0)), widthLimit) : RectTransform.Size.Y;

    public void UpdateText(string value)
    {
        textA.Value = textB.Value = value;
        (currentText, isDirty) = (textA.Value, true);
    }

    public void Init()
    {
        if (!isDirty)
        {
            return;
        }

        // Copies a text that was set on textA directly to textB, and has to come before the layout
        // so that the widths read below belong to it.
        UpdateText(textA.Value);
        RectTransform.Canvas?.UpdateLayout();
        (withText, withParent) = (textA.RectTransform.Size.X, RectTransform.Size.X);
        // A box of 500 with a text of 200 gets a gap of 150, so textB starts at 350. With a text
        // of 300 the box is not over twice as wide, and the gap is offset.
        var gap = !onlyLongCharacter && withParent > 2 * withText ? (withParent - withText) / 2 : offset;
        textA.Transform.LocalPosition = Vector3.Zero;
        textB.Transform.LocalPosition = new Vector3(withText + gap, 0, 0);
        textB.Owner.SetActive(isLongChar);
        (isDirty, isRun) = (false, !isDelayToRun);
        // A routine that has ended still fills the field, and OnLateFrame starts no new pause
        // until it is null.
        StopPause();
    }

    protected override void OnDisable() => StopPause();

    protected override void OnLateFrame()
    {
        // Its partner may have been given a short text while this one waited.
        isRun |= !isDelayToRun;
        // When isRun is still false here, isDelayToRun holds, so partner is not null. While the
        // partner is still scrolling no pause is started.
        if (!isRun && !partner!.isRun)
        {
            delayToStartRunRoutine ??= StartRoutine(DelayToStartRun());
        }

        isDirty |= textA.Value != currentText || textB.Value != currentText
            || withText != textA.RectTransform.Size.X || withParent != RectTransform.Size.X;
        Init();
        if ((onlyLongCharacter && !isLongChar) || !isRun)
        {
            return;
        }

        var velocity = new Vector3(speed * Clock.Delta, 0, 0);
        textA.Transform.LocalPosition = ConvertPosition(textA.Transform.LocalPosition + velocity);
        textB.Transform.LocalPosition = ConvertPosition(textB.Transform.LocalPosition + velocity);
        // textB at 0 looks just like textA at its start, so Init can put both back without a
        // visible jump.
        isDirty = textB.Transform.LocalPosition.X <= 0;
        Init();
    }

    private IEnumerator DelayToStartRun()
    {
        yield return Wait.Seconds(timeDelayRunText);
        isRun = true;
    }

    private void StopPause()
    {
        delayToStartRunRoutine?.Stop();
        delayToStartRunRoutine = null;
    }
}
