namespace Strutnova.Game.Foundation;

/// <summary>A genre offered to a new player, with the ids of its tutorial songs.</summary>
public sealed class OnboardingGenreConfig
{
    public string name = "";
    public List<string>? IDs;
}
