namespace Strutnova.Game.UI;

/// <summary>Holds the confirm button back until an answer in the player's own words has some.</summary>
public sealed class QuizWithOtherChoice : Component
{
    /// <summary>The first belongs to the choice "other".</summary>
    public readonly List<TextInput> textInput = [];
    public Button submitButton = null!;
    public Toggle quizWithOtherChoice = null!;

    public void OnChange()
    {
        textInput[0].Interactable = quizWithOtherChoice.IsOn;
        EnableSubmit(0);
    }

    public void EnableSubmit(int i) => submitButton.Interactable = textInput[i].Value.Length > 0;
}
