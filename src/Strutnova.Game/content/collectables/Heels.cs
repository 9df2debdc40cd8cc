/*
 * Puts a heel on the track, shows its shoe and turns a pick-up into score. DoInit looks the shoe
 * up and keeps its two colours, which DoCollect later hands to the flash. A heel that is kicked
 * away flies to its destination instead, and OnFlyEnd then releases it.
 */
namespace Strutnova.Game.Content;

/// <summary>A heel to pick up. It adds one piece to the stack.</summary>
public sealed class Heels : Collectable
{
    private const float KickHeight = 12;
    private const float KickSeconds = 3;

    public string shoeId = Constants.Configs.DEFAULT_HEEL_ID;
    public IShoeTable characterAsset = null!;
    public bool collectEffect = true;
    public HeelLooks rendererState = null!;

    private Color color = Color.White;
    private Color emission = Color.White;

    public void InitRenderer(string id)
    {
        shoeId = id;
        // An id that the table does not know leaves the model and both colours as they were.
        if (characterAsset.GetShoeInfoById(id) is { } shoe)
        {
            (color, emission) = (shoe.color, shoe.emission);
            rendererState.Show(shoe);
        }
    }

    public override void DoDestroy()
    {
        if (isActive)
        {
            Release();
        }
    }

    public void OnKicked(Vector3 destination)
    {
        // A heel in flight must not be picked up, so this comes before the jump starts.
        CanCollect = false;
        Transform.TweenJump(destination, KickHeight, jumps: 1, KickSeconds).Eased(Ease.OutBack).OnComplete(OnFlyEnd);
    }

    public void OnFlyEnd()
    {
        Transform.SetParent(PoolManager.Root);
        DoDestroy();
    }

    protected override void DoInit()
    {
        base.DoInit();
        InitRenderer(shoeId);
    }

    protected override void DoCollect()
    {
        if (IsForRival)
        {
            return;
        }

        TrackPorts.Score?.AddScore(1);
        if (collectEffect)
        {
            PoolManager.Get<HeelCollectEffect>(PoolNames.HeelEffects)?.Init(Transform.Position, color, emission);
        }

        TrackPorts.Score?.HeelCollected();
    }
}
