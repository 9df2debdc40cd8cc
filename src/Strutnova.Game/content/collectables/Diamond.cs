namespace Strutnova.Game.Content;

/// <summary>The game's currency, on the track.</summary>
public sealed class Diamond : Collectable
{
    /// <summary>The look of a diamond that can be taken.</summary>
    public const int Waiting = 1;

    /// <summary>The look of one on its way to the counter: the gem without its shadow and halo.</summary>
    public const int Flying = 0;

    public LookSwitcher? rendererState;

    private Transform? diamondParent;

    protected override void DoInit()
    {
        base.DoInit();
        rendererState?.Show(Waiting);
        diamondParent ??= PoolManager.GetPool(Constants.ObjectDefine.DIAMOND)?.Container;
    }

    protected override void DoCollect()
    {
        rendererState?.Show(Flying);
        TrackPorts.Score?.AddDiamond(1);
        PoolManager.GetPool(PoolNames.DiamondEffects)?.Get()?.Transform.Position = Transform.Position;
    }

    protected override void ItemDeactiveTrigger()
    {
        base.ItemDeactiveTrigger();
        Transform.SetParent(diamondParent ?? PoolManager.Root);
        Transform.LocalScale = Vector3.One;
    }
}
