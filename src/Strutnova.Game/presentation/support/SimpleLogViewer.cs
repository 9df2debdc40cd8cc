/*
 * Appends lines to a single text and shows or hides its panel; enabling the component empties the
 * text.
 */
namespace Strutnova.Game.Presentation;

/// <summary>The developer tool's panel of log lines.</summary>
public sealed class SimpleLogViewer : Behaviour
{
    public Text logText = null!;
    public SceneObject viewer = null!;

    public void Show() => viewer.SetActive(true);

    public void Hide() => viewer.SetActive(false);

    public void Clear() => logText.Value = "";

    /// <summary>
    /// Appending puts the line break first, so the first entry after Clear follows an empty line.
    /// </summary>
    public void Log(string text, bool clearLog = false) => logText.Value = clearLog ? text : $"{logText.Value}\n{text}";

    protected override void OnEnable() => Clear();
}
