namespace Strutnova.Game.UI;

/// <summary>Asks a new player for a favourite genre.</summary>
public sealed class ChooseGenre : UnbuiltScreen
{
    public static readonly Template<ChooseGenre> Template = StandIn<ChooseGenre>(); // TODO(#14)
}
