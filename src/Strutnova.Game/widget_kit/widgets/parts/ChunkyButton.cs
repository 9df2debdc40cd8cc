namespace Strutnova.Game.WidgetKit;

/// <summary>The game's button: it sinks under the finger, clicks, and turns grey while it is not interactable.</summary>
public sealed class ChunkyButton : Button
{
    private const float PressedScale = 0.94f;
    private const float PressedLipShare = 0.3f;
    private const float SinkPerSecond = 16;

    private static readonly PerLaunch<Action?> clickSound = new();

    private float sunk;
    private float lip;
    private bool looksOff;

    /// <summary>The child that sinks.</summary>
    public Transform Body { get; set; } = null!;

    public Image? Face { get; set; }

    public Tone Tone { get; set; } = Tone.Paper;

    /// <summary>For a button whose action has a sound of its own.</summary>
    public bool Silent { get; set; }

    /// <summary>Plays the click. The kit knows no sound of its own, so the game fills this in at start-up.</summary>
    public static Action? ClickSound
    {
        get => clickSound.Value;
        set => clickSound.Value = value;
    }

    internal static void PlayClick() => ClickSound?.Invoke();

    protected override void OnClick()
    {
        if (!Silent)
        {
            PlayClick();
        }

        base.OnClick();
    }

    protected override void OnCreate() => lip = Face?.Lip.Drop ?? 0;

    protected override void OnLateFrame()
    {
        var depth = Maths.MoveTowards(sunk, IsPressed ? 1 : 0, SinkPerSecond * Clock.UnscaledDelta);
        if (depth != sunk)
        {
            sunk = depth;
            Body.LocalScale = new Vector3(float.Lerp(1, PressedScale, sunk));
            Face?.Lip = Face.Lip with { Drop = lip * float.Lerp(1, PressedLipShare, sunk) };
        }

        if (looksOff == Interactable)
        {
            looksOff = !Interactable;
            Repaint(looksOff ? Tone.Off : Tone);
        }
    }

    private void Repaint(Tone tone)
    {
        if (Face is null)
        {
            return;
        }

        tone.Paint(Face);
        Face.BorderColor = tone.Top.Lighter(0.3f);
        Face.Owner.GetAllInChildren<Image>(includeHidden: true).ForEach(picture => picture.Grey = looksOff ? 1 : 0);
        foreach (var label in Face.Owner.GetAllInChildren<Text>(includeHidden: true)
            .Where(label => label.Outline > 0 && Tone != Tone.Paper))
        {
            (label.OutlineColor, label.Shadow) = (tone.Edge, label.Shadow with { Color = tone.Edge });
        }
    }
}
