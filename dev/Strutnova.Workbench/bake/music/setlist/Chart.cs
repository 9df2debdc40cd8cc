using Strutnova.Game.Content;

namespace Strutnova.Workbench.Music;

/// <summary>One level file, with the speed and theme that it is played at.</summary>
internal sealed record Chart(Recording Music, string Suffix, ChartPlan Plan, int Speed, int Theme)
{
    public string File => Music.Name + Suffix + (Plan.UsesNoteEditor ? ".json" : LevelFile.LevelEditorExtension);

    public byte[] Write()
    {
        var level = Choreographer.Chart(new Arrangement(Music.Score), Plan);
        return Plan.UsesNoteEditor ? level.ToNoteEditorFile() : level.ToLevelEditorFile();
    }
}
