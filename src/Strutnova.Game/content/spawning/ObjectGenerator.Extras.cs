/*
 * Puts extra objects on the track that follow from what has just been spawned. A placed jump pad
 * or stair goes through ProcessAfterSpawn, which fills the jump's arc or the stair's positions
 * with pick-ups. The rail hint takes two steps that share firstSliderTimeAppear: a new rail
 * records its z, then items placed later are compared with it. Note numbers run as a chain, in
 * which a label going back to its pool puts out the next one.
 */
using Cell = Strutnova.Game.Content.QarnEditor.ObjectDefine;
using Code = Strutnova.Game.Content.Constants.ObjectDefine;

namespace Strutnova.Game.Content;

// What is spawned along with the level's own objects: pick-ups on jumps and stairs, the first rail's hint, note numbers.
public sealed partial class ObjectGenerator
{
    /// <summary>The z of the first rail that a new player meets: -1 before there is one, and 0 once its hint has been placed.</summary>
    private float firstSliderTimeAppear = -1;
    /// <summary>
    /// Followed only while a recorded rail still waits for its hint, as CheckAndAddSliderArrow
    /// returns early otherwise.
    /// </summary>
    private Collectable? prevCollectableItem;
    private int debugNumberIndex;

    private void ProcessAfterSpawn(ItemBase item)
    {
        if (item is MidPump pump)
        {
            CreateItemsOnAir(pump, item.Loop);
        }
        else if (item is Stair stair)
        {
            CreateItemsOnStair(stair, item.Loop);
        }
    }

    private void CreateItemsOnAir(MidPump pump, int loop)
    {
        var airItems = new List<ItemBase>();
        // The notes strictly between take-off and landing: from pad 4 to end note 8, those at 5, 6
        // and 7. Zip stops at the shorter side, so notes without a slot get nothing and surplus
        // slots are dropped.
        var pad = pump.levelNote;
        var passedOver = content.distinctNotes.Take(pump.endNote.noteID).Skip(pad.NoteId + 1);
        foreach (var (note, slot) in passedOver.Zip(AirSlots(pad.param)))
        {
            if (slot is not var (kind, lane) || GetItem(kind) is not Collectable item)
            {
                continue;
            }

            // The share of the jump done when the note sounds, used as the curve's parameter: 0.5
            // s after the pad in a 2 s jump gives 0.25.
            var flown = (note.timeAppear - pad.timeAppear) / pump.jumpTime;
            var y = MathfUtils.Bezier(pump.startPosition.Y, pump.maxJumpHeight, pump.destination.Y, flown);
            item.SetAirItemLane(lane is >= Lanes.First and <= Lanes.Count ? lane : Lanes.Middle);
            Place(item, new LevelBuilder.ObjectInfo(0, note.timeAppear, 0, kind), new Vector3(0, y, TrackZ(note.timeAppear, loop)), loop);
            item.SetStayOnGround(true);
            airItems.Add(item);
        }

        pump.AddAirItems(airItems);
    }

    /// <summary>One slot for each note that the jump passes over: a pick-up and its lane, or nothing.</summary>
    private static IEnumerable<(string Kind, int Lane)?> AirSlots(string? param)
    {
        var kind = Code.AIR_DIAMOND;
        foreach (var part in (param ?? "").Split(ObjectCode.Separator).Skip(1))
        {
            // A kind yields no slot itself but holds for the lanes after it, so the parts HEEL, 2,
            // empty, 3 give a heel in lane 2, nothing, and a heel in lane 3.
            kind = part switch { Cell.DIAMOND => Code.AIR_DIAMOND, Cell.HEEL => Code.AIR_HEEL, _ => kind };
            if (ObjectCode.Integer(part) is { } lane)
            {
                yield return (kind, lane);
            }
            else if (part.Length == 0)
            {
                yield return null;
            }
        }
    }

    private void CreateItemsOnStair(Stair stair, int loop)
    {
        if (stair.StairItem() is not { } code)
        {
            return;
        }

        foreach (var position in stair.GetSpawnPositions())
        {
            if (GetItem(code) is { } item)
            {
                // The stair gives the position, so the times stay 0 and only its noteData is
                // passed on.
                Place(item, new LevelBuilder.ObjectInfo(0, 0, 0, code) { noteData = stair.levelNote.noteData }, position, loop);
            }
        }
    }

    private void CheckFirstTimeAppearSlider(MapItemBase item)
    {
        // Only a value below 0 lets a rail be recorded, so later rails change neither a waiting z
        // nor the 0 left after the hint.
        if (item is DoubleSlider && firstSliderTimeAppear < 0 && Preferences.GetInt(Constants.Prefs.FIRST_TIME_SEE_SLIDER) == 0
            && !UserDataService.Instance.IsFinishTutorial())
        {
            firstSliderTimeAppear = item.Transform.Position.Z;
        }
    }

    /// <summary>Points at the last pick-up before the first rail, once the first one beyond it shows which that is.</summary>
    private void CheckAndAddSliderArrow(ItemBase item)
    {
        // Compares world positions, so the item must already be placed.
        if (item is not Collectable collectable || firstSliderTimeAppear <= 0)
        {
            return;
        }

        if (prevCollectableItem is not null && item.Transform.Position.Z > firstSliderTimeAppear)
        {
            prevCollectableItem.AddArrow();
            firstSliderTimeAppear = 0;
        }

        prevCollectableItem = collectable;
    }

    private void CheckAndCreateDebugNumber(int loop)
    {
        if (!RunOptions.Current.ShowNoteIndex || debugNumberIndex >= content.distinctNotes.Count
            || levelBuilder.GetNoteDataAt(debugNumberIndex++) is not { } note)
        {
            return;
        }

        if (GetItem(Code.DEBUG_NUMBER) is not { } label)
        {
            Log.Warning("item is null! " + note.objectDefine);
            return;
        }

        // The index has already moved on, so the first note is labelled with id 1.
        var info = new LevelBuilder.ObjectInfo(debugNumberIndex, note) { objectDefine = Code.DEBUG_NUMBER };
        label.NotifyOnDestroy(OnDebugNumberDestroy);
        label.Init(info, target, startPosition.WithZ(TrackZ(note.timeAppear, loop)), loop);
    }

    private void OnDebugNumberDestroy(ItemBase item)
    {
        // Unhooked first, since the pool may hand this same label out again for the next number.
        item.OnItemDestroy -= OnDebugNumberDestroy;
        activeItems.Remove(item);
        CheckAndCreateDebugNumber(item.Loop);
    }
}
