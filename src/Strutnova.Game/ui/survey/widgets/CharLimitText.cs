namespace Strutnova.Game.UI;

/// <summary>Shows how much has been typed, as "12/100". Cutting the text off is the field's business.</summary>
public sealed class CharLimitText : Behaviour
{
    public Text inputText = null!;
    public int limit = 100;

    private Text? limitText;
    private int shownLength = -1;

    public void OnInputChange()
    {
        limitText ??= Get<Text>()!;
        if (shownLength != inputText.Value.Length)
        {
            shownLength = inputText.Value.Length;
            limitText.Value = $"{shownLength}/{limit}";
        }
    }

    protected override void OnLateFrame() => OnInputChange();
}
