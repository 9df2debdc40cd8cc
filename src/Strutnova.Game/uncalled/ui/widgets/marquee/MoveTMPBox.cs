namespace Strutnova.Game.UI;

/// <summary>Scrolls any number of copies of a text, and sends the one that has left the box to the end of the row.</summary>
public sealed class MoveTMPBox : CanvasBehaviour
{
    private const float speed = -80;

    /// <summary>From left to right, each anchored to the box's pivot.</summary>
    public List<Text> childTexts = [];

    public float offset = 50;
    public bool onlyLongCharacter;

    private string currentText = "";
    private float widthText;
    private bool isLongChar;
    private bool isDirty = true;
    private bool isRun;
    private Routine? calcPositionRoutine;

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

    public void UpdateText(string value)
    {
        (currentText, isDirty) = (value, true);
        childTexts.ForEach(copy => copy.Value = value);
    }

    public void Init()
    {
        if (isDirty && childTexts.Count > 0)
        {
            UpdateText(childTexts[0].Value);
            calcPositionRoutine?.Stop();
            calcPositionRoutine = StartRoutine(CalcPosition());
            (isDirty, isRun) = (false, true);
        }
    }

    public void UpdateChildPosition()
    {
        if (childTexts.Count == 0)
        {
            return;
        }

        var first = childTexts[0].RectTransform;
        var x = first.AnchoredPosition.X + speed * Clock.Delta;
        for (var i = 0; i < childTexts.Count; i++)
        {
            var copy = childTexts[i].RectTransform;
            copy.AnchoredPosition = copy.AnchoredPosition with { X = x + (widthText + offset) * i };
        }

        if (RectTransform.Rect.Min.X <= x + widthText * (1 - first.Pivot.X))
        {
            return;
        }

        if (isLongChar)
        {
            childTexts.Add(childTexts[0]);
            childTexts.RemoveAt(0);
        }
        else
        {
            // A short text has no copy behind it, so it comes back in from the right.
            first.AnchoredPosition = first.AnchoredPosition with { X = RectTransform.Rect.Max.X + widthText * first.Pivot.X };
        }
    }

    protected override void OnFrame()
    {
        Init();
        if (isRun && (isLongChar || !onlyLongCharacter))
        {
            UpdateChildPosition();
        }
    }

    /// <summary>Hidden before it was laid out, it has to start again.</summary>
    protected override void OnDisable() => isDirty |= calcPositionRoutine is not null;

    private IEnumerator CalcPosition()
    {
        childTexts.ForEach(copy => copy.Owner.SetActive(true));
        yield return Wait.EndOfFrame;
        widthText = childTexts[0].RectTransform.SizeDelta.X;
        isLongChar = RectTransform.Size.X < widthText;
        childTexts.ForEach(copy => copy.Owner.SetActive(isLongChar || copy == childTexts[0]));
        childTexts[0].RectTransform.AnchoredPosition = Vector2.Zero;
        UpdateChildPosition();
        calcPositionRoutine = null;
    }
}
