namespace Strutnova.Game.UI;

/// <summary>Asks the player to rate the game.</summary>
public sealed class Rating : UnbuiltScreen
{
    private const string StatusKey = "STATUSRATING";

    private static readonly PerLaunch<STATUS_RATING> status = new(() => (STATUS_RATING)Preferences.GetInt(StatusKey));
    private static readonly PerLaunch<int> lastPlayedSongCount = new();

    public static readonly Template<Rating> Template = StandIn<Rating>(); // TODO(#13)

    public enum STATUS_RATING
    {
        none,
        step_1,
        step_2,
        done,
    }

    /// <summary>How far the rating prompts have got. It is read from the preferences once, and saved at every change.</summary>
    public static STATUS_RATING statusRating
    {
        get => status.Value;
        set
        {
            status.Value = value;
            Preferences.SetInt(StatusKey, (int)value);
            Preferences.Save();
        }
    }

    /// <summary>How many songs had been played in this launch when the popup was last queued.</summary>
    public static ref int LastPlayedSongCount => ref lastPlayedSongCount.Value;
}
