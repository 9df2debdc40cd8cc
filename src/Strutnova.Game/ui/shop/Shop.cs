namespace Strutnova.Game.UI;

/// <summary>The shop of characters and heels.</summary>
public sealed class Shop : UnbuiltScreen
{
    public static readonly Template<Shop> Template = StandIn<Shop>(); // TODO(#13)

    public sealed class Data
    {
        public string? FocusTab;
    }
}
