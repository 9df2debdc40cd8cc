namespace Strutnova.Game.UI;

/// <summary>The second shop.</summary>
public sealed class Shop_2 : UnbuiltScreen
{
    public static readonly Template<Shop_2> Template = StandIn<Shop_2>(); // TODO(#13)

    public static bool IsEnableNewShop =>
        ABTestManagerBase.IsIn(ABName.AB_NEW_SHOP) || GlobalServices.Instance.RemoteConfig.shopData is { enableNewShop: true };
}
