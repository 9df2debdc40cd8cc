using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Strutnova.Engine;

/// <summary>A collider's volume as the solver sees it, in the space of the solver's body.</summary>
internal sealed class VolumeShape(Collider collider, ConvexVolume volume) : RigidBodyShape
{
    public Collider Collider => collider;

    public override void SupportMap(in JVector direction, out JVector result)
    {
        volume.SupportMap(direction, out result);
        result += (JVector)volume.Center;
    }

    public override void GetCenter(out JVector point)
    {
        volume.GetCenter(out point);
        point += (JVector)volume.Center;
    }
}
