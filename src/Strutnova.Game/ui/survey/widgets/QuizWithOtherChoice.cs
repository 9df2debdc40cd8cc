namespace Strutnova.Game.UI;

/// <summary>Holds the confirm button back until an answer in the player's own words has some.</summary>
public sealed class QuizWithOtherChoice : Behaviour
{
    /// <summary>The first belongs to the choice "other".</summary>
    public readonly List<TextInput> textInput = [];
    public Button submitButton = null!;
    public Toggle quizWithOtherChoice = null!;

    public void OnChange()
    {
        AllowOtherText(quizWithOtherChoice.IsOn);
        EnableSubmit(0);
    }

    public void EnableSubmit(int i) => submitButton.Interactable = textInput[i].Value.Length > 0;

    protected override void OnCreate() => AllowOtherText(false);

    // While it is closed, a press on the field goes through to its choice.
    private void AllowOtherText(bool allowed) =>
        textInput[0].Interactable = textInput[0].Owner.GetOrAdd<CanvasGroup>().BlocksPointer = allowed;
}
