namespace Strutnova.Game.UI;

/// <summary>One choice of a question: its caption's key, and the text for when the key is unknown.</summary>
public sealed class Answer
{
    public string text = "";
    public string key = "";
}
