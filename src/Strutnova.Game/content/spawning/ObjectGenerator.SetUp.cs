namespace Strutnova.Game.Content;

// Pieces are set up from their notes by their own part; these names forward to it.
public sealed partial class ObjectGenerator
{
    public int GetMapHeightAt(int noteID, int lane) => setUp.GetMapHeightAt(noteID, lane);

    public int GetMapHeightAt(float timeAppear) => setUp.GetMapHeightAt(timeAppear);

    public DistinctNote? GetDistinceNoteAt(int noteID) => setUp.GetDistinceNoteAt(noteID);

    public List<int>? GetUnwalkableLanes(int noteIndex) => setUp.GetUnwalkableLanes(noteIndex);
}
