namespace Strutnova.Game.Foundation;

/// <summary>The challenges whose reward has been paid, and those whose unlock popup has been shown.</summary>
public sealed class UserCatwalkChallengeData
{
    public List<string> completedSongs = [];
    public List<string> isDisplayUnlockScreen = [];
}
