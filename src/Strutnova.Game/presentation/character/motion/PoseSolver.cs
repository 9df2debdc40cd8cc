/*
 * The constructor solves one pose completely, and FigureClip.Bake then only reads from it. Turns
 * are worked out against the floor: first the trunk, then the height of the hips, then legs and
 * arms, because each step reads what earlier ones stored. Bend does the two-bone work for legs and
 * arms alike. The public members turn the results into what the tracks take, and Spin enters only
 * there.
 */
using static Strutnova.Game.Presentation.FigureSkeleton;

namespace Strutnova.Game.Presentation;

/// <summary>Turns a <see cref="FigurePose"/> into the turn of every bone, bending knees and elbows so that feet and hands arrive.</summary>
internal sealed class PoseSolver
{
    private const float ToeZ = 0.11f;
    private const float HeelZ = -0.035f;
    /// <summary>
    /// Slightly less than the full length, so that the hips sink before a knee has to lock.
    /// </summary>
    private const float StraightestLeg = 0.998f * (HipJointY - AnkleY);

    private static readonly FigureSkeleton Skeleton = Physique.Model.Skeleton;
    private static readonly Vector3 HandOnHip = new(0.165f, 0.115f, -0.02f);
    private static readonly Vector3 HandOnHipTurn = new(-48, -28, -4);

    /// <summary>
    /// Against the floor and before Spin, indexed by bone; skirt panels have no entry.
    /// </summary>
    private readonly Quaternion[] turns = new Quaternion[(int)FigureBone.SkirtFront];
    private readonly FigurePose pose;
    private readonly Vector3 hips;

    public PoseSolver(FigurePose pose)
    {
        this.pose = pose;
        this[FigureBone.Hips] = Quaternion.Euler(pose.HipsTurn);
        this[FigureBone.Chest] = Quaternion.Euler(pose.ChestTurn);
        this[FigureBone.Head] = Quaternion.Euler(pose.HeadTurn);
        this[FigureBone.Spine] = Quaternion.Lerp(this[FigureBone.Hips], this[FigureBone.Chest], 0.7f);
        this[FigureBone.Neck] = Quaternion.Lerp(this[FigureBone.Chest], this[FigureBone.Head], 0.5f);

        hips = Skeleton.PositionOf(FigureBone.Hips) + pose.Hips;
        // Both shortfalls are measured from the unlowered hips, and the larger one counts because
        // the hips carry both legs. The limbs must wait for this, as they are aimed from the final
        // height.
        hips.Y -= MathF.Max(Shortfall(pose.LeftLeg, -1), Shortfall(pose.RightLeg, 1));
        PlaceLeg(pose.LeftLeg, -1);
        PlaceLeg(pose.RightLeg, 1);
        PlaceArm(pose.LeftArm, -1);
        PlaceArm(pose.RightArm, 1);
    }

    public Vector3 HipsPosition => Spin * hips;

    private Quaternion Spin => Quaternion.Euler(0, pose.Spin, 0);

    private Quaternion this[FigureBone bone]
    {
        get => turns[(int)bone];
        set => turns[(int)bone] = value;
    }

    /// <summary>Euler angles given for the right side, as they are on <paramref name="side"/>.</summary>
    public static Vector3 Sided(Vector3 angles, int side) => angles * new Vector3(1, side, side);

    /// <summary>
    /// Taking out the parent's turn leaves the bone's own. Only a bone without a parent is given
    /// Spin, and the others inherit it.
    /// </summary>
    public Quaternion LocalTurnOf(FigureBone bone) =>
        (ParentOf(bone) is { } parent ? Quaternion.Conjugate(this[parent]) : Spin) * this[bone];

    /// <summary>
    /// The conjugate cancels the foot's turn and so keeps the column upright; identity lets it tilt
    /// with the foot.
    /// </summary>
    public Quaternion StackAnchorTurn(int side) =>
        Quaternion.Slerp(Quaternion.Conjugate(this[Thigh(side) + 2]), Quaternion.Identity, pose.ColumnsFollowFeet);

    /// <summary>Lifts a panel of the skirt by as much as either thigh has come towards it, beyond the room that a skirt leaves.</summary>
    public Quaternion HingeTurn(FigureBone panel)
    {
        const float Room = 0.25f;
        var outward = PanelDirection(panel);
        float Approach(int side)
        {
            var thigh = LocalTurnOf(Thigh(side)) * Vector3.Down;
            return MathF.Asin(Math.Clamp(Vector3.Dot(thigh, outward), 0, 1));
        }

        // In radians: a thigh raised 45 degrees straight towards the panel gives 0.785 - 0.25 =
        // 0.535, and the panel lifts 0.85 of that, about 26 degrees. A thigh moving away counts as
        // 0.
        var lift = MathF.Max(0, MathF.Max(Approach(-1), Approach(1)) - Room);
        return Quaternion.CreateFromAxisAngle(Vector3.Cross(Vector3.Down, outward), 0.85f * lift);
    }

    private static Vector3 Outwards(Vector3 vector, int side) => vector.WithX(vector.X * side);

    private static Vector3 AnkleOf(LegPose leg, int side)
    {
        // The foot rocks on its toes or on its heel, so that neither sinks into the floor.
        var pivot = Vector3.Forward * (leg.Turn.X > 0 ? ToeZ : HeelZ);
        // The x turn comes before the others, in the same order as in PlaceLeg, so that the
        // ankle's place and the foot's turn agree.
        var rocked = pivot + (Quaternion.Euler(leg.Turn.X, 0, 0) * ((Vector3.Up * AnkleY) - pivot));
        return Outwards(leg.Place, side) + (Quaternion.Euler(Sided(leg.Turn.WithX(0), side)) * rocked);
    }

    /// <summary>How far the hips must sink for this foot to be reached.</summary>
    private float Shortfall(LegPose leg, int side)
    {
        var span = JointOf(Thigh(side)) - AnkleOf(leg, side);
        // Pythagoras: were StraightestLeg 0.8 and the foot 0.48 away along the floor, the joint
        // could be 0.64 above the ankle, and one at 0.7 would sink 0.06. A foot too far off for
        // any height gives 0, and Bend then merely points the leg at it.
        var room = (StraightestLeg * StraightestLeg) - span.WithY(0).LengthSquared();
        return room > 0 ? MathF.Max(0, span.Y - MathF.Sqrt(room)) : 0;
    }

    /// <summary>
    /// Climbs to the root, so the turns of all the bone's ancestors must be set already.
    /// </summary>
    private Vector3 JointOf(FigureBone bone) =>
        ParentOf(bone) is { } parent ? JointOf(parent) + (this[parent] * Skeleton.LocalPositionOf(bone)) : hips;

    private void PlaceLeg(LegPose leg, int side)
    {
        var knee = (Quaternion.Euler(0, leg.Turn.Y * side, 0) * Vector3.Forward) + Outwards(leg.Knee, side);
        Bend(Thigh(side), AnkleOf(leg, side), knee, bendsForward: true);
        this[Thigh(side) + 2] = Quaternion.Euler(Sided(leg.Turn.WithX(0), side)) * Quaternion.Euler(leg.Turn.X, 0, 0);
    }

    private void PlaceArm(ArmPose arm, int side)
    {
        var (chest, pelvis, upper) = (this[FigureBone.Chest], this[FigureBone.Hips], UpperArm(side));
        // The reach follows the chest but the resting place follows the pelvis, so a hand on the
        // hip stays there when the chest turns.
        var wrist = Vector3.Lerp(
            JointOf(upper) + (chest * Outwards(arm.Reach, side)), hips + (pelvis * Outwards(HandOnHip, side)), arm.OnHip);
        Bend(upper, wrist, chest * Outwards(arm.Elbow, side), bendsForward: false);
        var free = this[upper + 1] * Quaternion.Euler(Sided(arm.Wrist, side));
        this[upper + 2] = Quaternion.Slerp(free, pelvis * Quaternion.Euler(Sided(HandOnHipTurn, side)), arm.OnHip);
    }

    /// <summary>Aims two bones so that the end of the second reaches the goal, with the joint between them towards the hint.</summary>
    private void Bend(FigureBone upper, Vector3 goal, Vector3 hint, bool bendsForward)
    {
        var (first, second) = (Skeleton.LocalPositionOf(upper + 1).Length(), Skeleton.LocalPositionOf(upper + 2).Length());
        var span = goal - JointOf(upper);
        // Keeps the triangle solvable: a goal out of reach is aimed at with an almost straight
        // limb, and one too near cannot cause a division by zero.
        var distance = Math.Clamp(span.Length(), 0.1f, first + second - 1e-4f);
        var along = span.Normalized;
        // The hint must not lie along the span, or the hinge has no direction.
        var hinge = Vector3.Cross(along, hint).Normalized;
        // Law of cosines: two bones of 0.3 spanning 0.48 put the joint 0.24 along the line and
        // 0.18 out towards the hint.
        var reach = ((first * first) - (second * second) + (distance * distance)) / (2 * distance);
        var joint = (along * reach) + (Vector3.Cross(hinge, along) * MathF.Sqrt(MathF.Max(0, (first * first) - (reach * reach))));

        // Bones point down their own y axis. The sign makes a knee bend towards the bone's front
        // and an elbow towards its back.
        Quaternion Aimed(Vector3 down) => Quaternion.LookRotation(Vector3.Cross(hinge, down) * (bendsForward ? 1 : -1), -down);
        this[upper] = Aimed(joint.Normalized);
        this[upper + 1] = Aimed(((along * distance) - joint).Normalized);
    }
}
