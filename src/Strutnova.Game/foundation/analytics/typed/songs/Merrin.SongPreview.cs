/*
 * Extends MerrinEvent directly, so a preview needs no SongPlay and reports no mode, order or play
 * type.
 */
using Strutnova.Kit;

namespace Strutnova.Game.Foundation;

[EventName("song_preview")]
[Description("A preview starts.")]
public sealed class SongPreview(Merrin.Context context) : MerrinEvent
{
    [Name("song_name")]
    public string? songName = context.songName;

    /// <summary>
    /// Comes from the global context, not from the one passed in.
    /// </summary>
    [Name("location"), ToString]
    public MerrinScreenLocation screenLocation = Merrin.Context.Global.screenLocation;

    [Name("accumulated_count"), AccumulatedCount]
    public int accumulatedCount;
}
