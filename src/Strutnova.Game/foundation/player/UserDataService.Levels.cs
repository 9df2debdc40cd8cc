/*
 * Moves the player through the level flow by reading and changing the level, the completed and
 * skipped songs and the onboarding choices in the shared live record. SetLevel and the onboarding
 * setters do nothing while no record is loaded, and they only mark the record changed, leaving the
 * writing to Save.
 */
namespace Strutnova.Game.Foundation;

public sealed partial class UserDataService
{
    public event Action<int>? OnLevelChanged;

    /// <summary>The level of the level flow, from 1; 0 before the record is loaded.</summary>
    public int GetLevel() => userData?.userLevelData.level ?? 0;

    /// <summary>
    /// Without a record GetLevel gives 0, so the null test is what makes a player whose record is
    /// not loaded count as being on the first level.
    /// </summary>
    public bool IsFirstLevel() => userData == null || GetLevel() == 1;

    /// <summary>
    /// At level 5, levels 1 to 5 are open and 6 is not; before loading, level 1 is closed too.
    /// </summary>
    public bool IsUnlockByLevel(int level) => GetLevel() >= level;

    /// <summary>
    /// At the highest level the clamp in SetLevel leaves the level as it is, yet OnLevelChanged is
    /// still raised.
    /// </summary>
    public void NextLevel() => SetLevel(GetLevel() + 1);

    /// <summary>Kept between 1 and <see cref="UserLevelData.HighestLevel"/>.</summary>
    public void SetLevel(int level)
    {
        if (userData != null)
        {
            level = Math.Clamp(level, 1, UserLevelData.HighestLevel);
            userData.userLevelData.level = level;
            SetDirty();
            // Raised after the record is updated, so a handler that calls GetLevel sees the new
            // level.
            OnLevelChanged?.Invoke(level);
        }
    }

    public bool IsSongCompleted(string songId) => userData?.userLevelData.completedSongs.Contains(songId) == true;

    public void CompleteLevel(string songId)
    {
        RemoveSkipSong(songId);
        AddOnce(userData?.userLevelData.completedSongs, songId);
    }

    public void SkipLevel(string songId) => AddOnce(userData?.userLevelData.skippedSongs, songId);

    /// <summary>
    /// The |= keeps a change that is already waiting to be saved when the song was not in the list.
    /// </summary>
    public void RemoveSkipSong(string songId) => isDirty |= userData?.userLevelData.skippedSongs.Remove(songId) == true;

    /// <summary>True the first time that a tooltip is asked for.</summary>
    public bool ShowOnboardingTooltip(int tooltip) => tooltip != 0 && AddOnce(userData?.onboardingTooltip, tooltip);

    public bool IsFinishTutorial() => userData?.isFinishTutorial == true;

    public void UpdateFinishTutorial()
    {
        if (userData != null)
        {
            userData.isFinishTutorial = true;
            SetDirty();
        }
    }

    public void SetOnboardingFirstSong(int genreIndex, string ID)
    {
        if (userData != null)
        {
            userData.firstSongID = ID;
            userData.favoriteGenre = genreIndex;
            userData.firstSong = NewPlayerOnboarding.Current.GetSongData(ID);
            userData.isOnboarded = true;
            SetDirty();
        }
    }

    public void UpdateChooseSuggestSong(string ID)
    {
        if (userData != null)
        {
            userData.secondSongID = ID;
            userData.secondSong = NewPlayerOnboarding.Current.GetSongData(ID);
            SetDirty();
        }
    }
}
