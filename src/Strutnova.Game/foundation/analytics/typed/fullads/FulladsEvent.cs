/*
 * Copies the song and mediation when the event is constructed, so a context that moves to another
 * song later leaves it unchanged.
 */
using Strutnova.Kit;

namespace Strutnova.Game.Foundation;

/// <summary>A moment in the showing of an interstitial.</summary>
public abstract class FulladsEvent(Merrin.Context context, MerrinAdMediation mediation) : AdEvent
{
    [Name("song_xkr_id")]
    public string? songXkrId = context.songXkrId;

    [Name("song_name")]
    public string? songName = context.songName;

    [Name("mediation"), ToString]
    public MerrinAdMediation adMediation = mediation;
}
