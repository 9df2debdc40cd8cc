/*
 * Copies song, unlock type and reward from the context at construction. It has no mediation,
 * unlike FulladsEvent, so VideoadsShowCalled adds that itself.
 */
using Strutnova.Kit;

namespace Strutnova.Game.Foundation;

/// <summary>A moment in the showing of a rewarded video.</summary>
public abstract class VideoadsEvent(Merrin.Context context) : AdEvent
{
    [Name("song_xkr_id")]
    public string? songXkrId = context.songXkrId;

    [Name("song_name")]
    public string? songName = context.songName;

    [Name("song_unlock_type"), ToString]
    public MerrinSongUnlockType songUnlockType = context.songUnlockType;

    [Name("reward")]
    public string? rewardType = context.rewardType;
}
