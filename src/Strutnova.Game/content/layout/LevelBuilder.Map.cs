/*
 * Turns the map pieces that AddNote collected into a chain without overlaps, then places it along
 * the track. ProcessMap works in song time and rebuilds mapData, closing gaps and giving each
 * piece its index. ProccessPosition runs after the ending is added, because a rail looks at the
 * piece that follows it and each piece starts where the one before ended.
 */
namespace Strutnova.Game.Content;

public sealed partial class LevelBuilder
{
    /// <summary>Rails this close in time are joined, since ground that short would only trip the runner.</summary>
    private const float RailJoinSeconds = 0.5f;

    /// <summary>Stretches the pieces to the notes they reach, drops those under a long piece and fills the gaps with ground.</summary>
    private void ProcessMap()
    {
        var written = mapData.ToArray();
        mapData.Clear();
        // The end of the latest long piece; a piece that starts before it is dropped. Negative
        // infinity keeps the first piece, so the list is not empty below.
        var cutoff = float.NegativeInfinity;
        for (var i = 0; i < written.Length; i++)
        {
            var piece = written[i];
            if (piece.timeAppear < cutoff)
            {
                continue;
            }

            if (i > 0)
            {
                // Comes before the piece is added, so that a filler lands in front of it, and sees
                // the earlier piece already stretched.
                CloseGap(written[i - 1], piece, cutoff);
            }

            if (piece is { IsMultiNotesPlatform: true, noteData: { } longNote })
            {
                cutoff = StretchTo(piece, longNote, ObjectCode.Integer(ObjectCode.Part(longNote.parameter, 0))) ?? cutoff;
            }
            else if ((piece.IsEmptyPlatform || piece.IsCutLane) && piece.noteData is { } note)
            {
                StretchTo(piece, note, note.noteID + 1);
            }

            piece.index = mapData.Count;
            mapData.Add(piece);
        }

        // No later piece gave this platform a length, so it would be ground of no extent.
        if (mapData[^1] is { IsPlatform: true, duration: <= 0 })
        {
            mapData.RemoveAt(mapData.Count - 1);
        }
    }

    private void CloseGap(ObjectInfo before, ObjectInfo piece, float cutoff)
    {
        if (before.IsPlatform)
        {
            // Replaces the platform's own duration: the lead-in from -5 becomes 7 seconds long if
            // the next piece starts at 2.
            before.duration = piece.timeAppear - before.timeAppear;
        }

        var gap = piece.timeAppear - before.EndTime;
        // A dropped piece that ends before the cutoff must not lay ground under the long piece.
        // Rails 0.4 seconds apart get no filler here; LeadRailInto lengthens the first instead.
        if (before.EndTime >= cutoff && gap > (before.IsSlider && piece.IsSlider ? RailJoinSeconds : TimeTolerance))
        {
            AddPiece(Constants.ObjectDefine.PLATFORM, before.EndTime, gap).height = before.height;
        }
    }

    /// <summary>Makes a piece end at a musical note and answers that note's time, or null when there is no such note.</summary>
    private float? StretchTo(ObjectInfo piece, LevelNote note, int? target)
    {
        if (content.DistinctNoteAt(target) is not { } end)
        {
            return null;
        }

        // Writes to the level's own note too, so the content passed to Init is changed.
        piece.duration = note.duration = end.timeAppear - note.timeAppear;
        return end.timeAppear;
    }

    private void ProccessPosition()
    {
        var forward = 0f;
        foreach (var piece in mapData)
        {
            if (piece.IsSlider)
            {
                // Must precede the sum below, as it can lengthen the rail.
                LeadRailInto(piece, GetMapObjectAt(piece.index + 1));
            }

            var speedRatio = piece.IsPlatform ? 1 : piece.IsSlider ? rules.SliderSpeedRatio : piece.IsBridge ? rules.BridgeSpeedRatio : 1;
            piece.start = new Vector3(0, piece.height * rules.StandHeight, forward);
            forward += piece.duration * speedRatio;
            piece.end = piece.start with { Z = forward };
        }
    }

    private static void LeadRailInto(ObjectInfo rail, ObjectInfo? next)
    {
        // A rail at height 2 before a piece at height 5 gets 3, the climb it has to make.
        rail.param = ObjectCode.Text(next is null ? 0 : next.height - rail.height);
        if (next is not null && next.timeAppear - rail.EndTime > TimeTolerance)
        {
            rail.duration = next.timeAppear - rail.timeAppear;
        }
    }
}
