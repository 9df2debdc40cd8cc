namespace Strutnova.Game.UI;

/// <summary>Asks the player to rate the game.</summary>
public sealed class Rating : UnbuiltScreen
{
    public static readonly Template<Rating> Template = StandIn<Rating>(); // TODO(#13)

    public enum STATUS_RATING
    {
        none,
        step_1,
        step_2,
        done,
    }

    public static STATUS_RATING statusRating { get => STATUS_RATING.done; set { } } // TODO(#13)

    public static int LastPlayedSongCount { get => 0; set { } } // TODO(#13)
}
