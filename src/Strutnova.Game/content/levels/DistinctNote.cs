namespace Strutnova.Game.Content;

/// <summary>One musical note of a level, with the height of the ground in each lane at that moment.</summary>
public sealed class DistinctNote
{
    public int noteID;
    public float timeAppear;
    public float duration;
    public int baseHeight;
    public int[] extraHeights = new int[Lanes.Count];
    public List<ObjectDefine>? objectDefines;

    public DistinctNote()
    {
    }

    public DistinctNote(int noteID, float timeAppear, float duration)
    {
        this.noteID = noteID;
        this.timeAppear = timeAppear;
        this.duration = duration;
    }

    public DistinctNote(NoteEditor.DTO.LevelNote note)
        : this(note.noteID, note.timeAppear, note.duration)
    {
    }

    /// <summary>Records a platform standing in one lane. A second one in the same lane replaces the first.</summary>
    public void AddExtraHeight(int height, int lane)
    {
        if (Lanes.Exists(lane))
        {
            extraHeights[lane] = height;
        }
    }

    public int GetHeightAtLane(int lane) => baseHeight + (Lanes.Exists(lane) ? extraHeights[lane] : 0);
}
