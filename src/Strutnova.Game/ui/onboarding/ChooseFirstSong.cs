namespace Strutnova.Game.UI;

/// <summary>Lets a new player pick the first song.</summary>
public sealed class ChooseFirstSong : UnbuiltScreen
{
    public static readonly Template<ChooseFirstSong> Template = StandIn<ChooseFirstSong>(); // TODO(#14)
}
