/*
 * Builds both lists in a fixed order: a lead-in, the notes sorted into pieces and items, the
 * repair of the chain, the ending, and last the positions. The ending needs the repaired chain,
 * since it starts where the last piece stops, and the positions need the final durations. Init may
 * be called again, as it clears the lists first, but it also writes to the notes of the content it
 * is given.
 */
using Strutnova.Game.Foundation;
using Code = Strutnova.Game.Content.Constants.ObjectDefine;

namespace Strutnova.Game.Content;

/// <summary>Lays a level's notes out as two timed lists: an unbroken chain of map pieces, and the items that stand on them.</summary>
public sealed partial class LevelBuilder
{
    private const float LeadInSeconds = 5;
    private const float TimeTolerance = 0.01f;
    private const int HighEndingFrom = 5;

    private readonly List<ObjectInfo> mapData = [];
    private readonly List<ObjectInfo> itemData = [];
    private LevelContent content = null!;
    private LayoutRules rules = null!;
    private bool endless;

    public int MapCount => mapData.Count;

    public int ItemCount => itemData.Count;

    public int NotesCount => content.notes.Count;

    /// <summary>
    /// This is the working list itself, so a reference kept from here shows the next layout after
    /// another Init.
    /// </summary>
    public IReadOnlyList<ObjectInfo> Map => mapData;

    public IReadOnlyList<ObjectInfo> Items => itemData;

    /// <summary>Lays a level out by the rules of the current run.</summary>
    public void Init(LevelContent content, bool endless)
    {
        Init(content, endless, LayoutRules.Of(RunOptions.Current));
        if (!endless)
        {
            // The ending was added last, so the final piece names the one that was chosen.
            ABNewGameController.endingType = mapData[^1].objectDefine;
            RunOptions.Refresh();
        }
    }

    public void Init(LevelContent content, bool endless, LayoutRules rules)
    {
        this.content = content;
        this.endless = endless;
        this.rules = rules;
        mapData.Clear();
        itemData.Clear();
        AddPiece(Code.PLATFORM, -LeadInSeconds, LeadInSeconds);
        content.notes.ForEach(AddNote);
        ProcessMap();
        AddEnding();
        ProccessPosition();
    }

    public ObjectInfo? GetMapObjectAt(int index) => index >= 0 && index < MapCount ? mapData[index] : null;

    /// <summary>
    /// A negative time finds nothing, which keeps the lead-in out of reach. When several pieces lie
    /// within the tolerance, the first is returned.
    /// </summary>
    public ObjectInfo? GetMapObjectAt(float timeAppear) =>
        timeAppear < 0 ? null : mapData.Find(piece => MathF.Abs(piece.timeAppear - timeAppear) < TimeTolerance);

    public ObjectInfo? GetItemObjectAt(int index) => index >= 0 && index < ItemCount ? itemData[index] : null;

    public LevelNote? GetNoteDataAt(int index) => content.notes.ElementAtOrDefault(index);

    private void AddNote(LevelNote? note)
    {
        if (string.IsNullOrEmpty(note?.objectDefine) || (note.objectDefine is Code.DOLPHIN or Code.DOLPHIN_JUMP && !rules.Dolphins))
        {
            return;
        }

        var text = note.objectDefine.Replace('*', ObjectCode.Separator);
        var kind = ObjectCode.Kind(text);
        if (Constants.Configs.MAP_ITEM_PREFIX.Contains(kind))
        {
            if (rules.ForceBridges && kind == Code.SLIDER)
            {
                // Has to happen before the ObjectInfo is made, because its constructor copies the
                // code. The note keeps the change.
                note.objectDefine = Code.BRIDGE;
            }

            mapData.Add(new ObjectInfo(mapData.Count, note));
            return;
        }

        var item = new ObjectInfo(itemData.Count, note);
        // Parameters written into the code replace the note's own. A kind of 4 characters in a
        // text of 9 leaves the last 4 as the parameter; with nothing after the separator, the
        // note's parameter stays.
        if ((Constants.Configs.GROUND_ITEM_PREFIX.Contains(kind) || kind == Code.SPIN_TABLE) && text.Length > kind.Length + 1)
        {
            item.objectDefine = kind;
            item.param = text[(kind.Length + 1)..];
        }

        itemData.Add(item);
    }

    private void AddEnding()
    {
        // A level whose first note lies before the lead-in can lose even that piece.
        var last = mapData.LastOrDefault() ?? AddPiece(Code.PLATFORM, -LeadInSeconds, LeadInSeconds);
        // How long the items run on past the map, or 0. With items until 62 and map until 60 it is
        // 2; an endless level then gets ground to 62, finishes to 64 and 65, and ground to 67.
        var overhang = MathF.Max((itemData.LastOrDefault()?.EndTime ?? 0) - last.EndTime, 0);
        if (endless)
        {
            last = AddPiece(Code.PLATFORM, last.EndTime, overhang);
            last = AddPiece(Code.ENDLESS_FINISH, last.EndTime, duration: 2);
            last = AddPiece(Code.ENDLESS_FINISH, last.EndTime, duration: 1);
            AddPiece(Code.PLATFORM, last.EndTime, duration: 2);
            return;
        }

        // The song's last note is the finish itself, so no pick-up stands on it.
        if (itemData.LastOrDefault() is { IsHeel: true } or { IsDiamond: true })
        {
            // The overhang was measured with this item still in place, so the finish still reaches
            // the item's end.
            itemData.RemoveAt(itemData.Count - 1);
        }

        // Taking over the last height keeps the finish level with the ground before it; from
        // height 5 up the high ending is used.
        AddPiece(last.height >= HighEndingFrom ? rules.HighEnding : rules.Ending, last.EndTime, overhang).height = last.height;
    }

    /// <summary>
    /// The index equals the place in the list, which the lookup of a next piece relies on. Height
    /// starts at 0 and there is no note, so callers set the height on the returned piece where it
    /// matters.
    /// </summary>
    private ObjectInfo AddPiece(string code, float timeAppear, float duration)
    {
        mapData.Add(new ObjectInfo(mapData.Count, timeAppear, duration, code));
        return mapData[^1];
    }
}
