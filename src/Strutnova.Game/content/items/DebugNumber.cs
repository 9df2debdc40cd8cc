/*
 * Builds a label that floats 4 units up over the leftmost lane and, when set on a note, shows its
 * noteID. Without note data the text stays as it was.
 */
namespace Strutnova.Game.Content;

/// <summary>A developer's label with the number of the note it stands on.</summary>
public sealed class DebugNumber : ItemBase
{
    public static readonly Template<DebugNumber> Template = new(() =>
    {
        var root = new SceneObject(Constants.ObjectDefine.DEBUG_NUMBER);
        var label = root.Add<DebugNumber>();
        // At 0.025 world units each, 300 by 120 comes to 7.5 by 3 units on the track.
        label.canvas = Canvas.CreateInWorld("Number", root.Transform, size: new Vector2(300, 120), worldUnitsPerUnit: 0.025f);
        label.canvas.Transform.LocalPosition = new Vector3(Constants.Configs.MIN_X, 4, 0);
        label.text = label.canvas.Owner.Add(new Text { Font = Font.Black, FontSize = 100, Outline = 8 });
        return label;
    });

    public Canvas canvas = null!;
    public Text text = null!;

    protected override void DoInit()
    {
        if (levelNote.noteData is { } note)
        {
            text.Set(note.noteID);
        }
    }
}
