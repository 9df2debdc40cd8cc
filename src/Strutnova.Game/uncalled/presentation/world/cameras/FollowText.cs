namespace Strutnova.Game.Presentation;

/// <summary>Copies another label's text into its own whenever it is shown.</summary>
public sealed class FollowText : Behaviour
{
    public Text? textFl;

    private Text? label;

    protected override void OnCreate() => label = Get<Text>();

    protected override void OnEnable()
    {
        if (label != null && textFl != null)
        {
            label.Value = textFl.Value;
        }
    }
}
