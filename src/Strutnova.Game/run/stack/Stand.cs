using Strutnova.Game.Content;
using Strutnova.Game.Foundation;

namespace Strutnova.Game.Run;

/// <summary>One pooled piece of a stack. It hangs below its own origin, and is linked to the pieces above and below it.</summary>
public class Stand : Behaviour
{
    private const float PlayerDebrisSeconds = 2;
    private const float RivalDebrisSeconds = 1;
    private const float AlternateShade = 0.14f;

    public Action<Stand>? OnDrop;
    public TimeEventTrigger timeEventTrigger = null!;
    public MeshColorMaterialChanger? colorChanger;
    public int childIndex;

    protected bool hasDrop;

    private Stand? previous;
    private Stand? next;
    private Type type;

    [Flags]
    public enum Type
    {
        LEFT = 1,
        RIGHT = 2,
        MIDDLE = 4,
    }

    public Type StandType => type;

    public virtual void DoReset() => Transform.ResetLocalPose();

    public virtual void Init(Type type, int index, Color color, Vector3 localPos, string tag)
    {
        (this.type, childIndex) = (type, index);
        (hasDrop, previous, next) = (false, null, null);
        Owner.Tag = tag;
        DoReset();
        Transform.LocalPosition = localPos;
        Recolour(color);
    }

    /// <summary>Every other piece is a shade deeper, so that a column of any height can be counted at a glance.</summary>
    public void Recolour(Color color) => colorChanger?.UpdateColor(childIndex % 2 == 0 ? color : Color.Lerp(color, Color.Black, AlternateShade));

    /// <summary>Bends the look of the piece, never the piece: see <see cref="StandsHolder"/>.</summary>
    public virtual void Bend(float offset, float degrees)
    {
    }

    /// <summary>Brings the piece and its look together again.</summary>
    public virtual void Unbend()
    {
    }

    /// <summary>A small echo of a new piece's landing, after the given delay.</summary>
    public virtual void Ripple(float delay)
    {
    }

    public virtual void UpdateRenderRotation(Vector3 angle)
    {
    }

    public virtual void Drop() => hasDrop = true;

    public virtual void ActiveCollision(bool active)
    {
    }

    public virtual void Connect(Stand prevStand)
    {
        ConnectPrevious(prevStand);
        prevStand.ConnectNext(this);
    }

    public virtual void ConnectPrevious(Stand? stand) => previous = stand;

    public virtual void ConnectNext(Stand? stand) => next = stand;

    public virtual void OnTimeOut() => Deactive();

    public virtual void Deactive() => Owner.SetActive(false);

    /// <summary>Leaves the column as a body of its own, taking every piece below along, and clears itself away after a while.</summary>
    protected RigidBody BreakAway(float mass)
    {
        hasDrop = true;
        Transform.SetParent(PoolManager.Root);
        ActiveCollision(true);
        var body = Owner.Add(new RigidBody { Mass = mass, IsContinuous = true });
        previous?.ConnectNext(null);
        next?.Drop();
        OnDrop?.Invoke(this);

        var isPlayers = Owner.Tag == Player.Id;
        timeEventTrigger.StartTimer(isPlayers ? PlayerDebrisSeconds : RivalDebrisSeconds);
        if (isPlayers)
        {
            PoolManager.GetPool(StandPools.Hit)?.Get()?.Transform.Position = Transform.Position;
        }

        return body;
    }
}
