/*
 * Holds the shared values that typed events draw on. The setters change the global instance in
 * place, while a new EventContainer takes a copy, so a later SetSong or SetLocation does not alter
 * a container already open.
 */
namespace Strutnova.Game.Foundation;

public static partial class Merrin
{
    /// <summary>The song and ad values that many typed events repeat.</summary>
    public sealed record Context
    {
        private static readonly PerLaunch<Context> global = new(() => new Context());

        public MerrinScreenLocation screenLocation;
        public string? songXkrId;
        public string? songName;
        public MerrinSongUnlockType songUnlockType;
        public string? rewardType;

        public static Context Global => global.Value;

        public void SetLocation(string location) => screenLocation = location.ToScreenLocation();

        public void SetSongUnlockType(string unlockType) => songUnlockType = unlockType.ToSongUnlockType();

        /// <summary>
        /// Replaces the three song values together, so none of the previous song's stays behind.
        /// </summary>
        public void SetSong(string id, string name, string unlockType)
        {
            (songXkrId, songName) = (id, name);
            SetSongUnlockType(unlockType);
        }
    }
}
