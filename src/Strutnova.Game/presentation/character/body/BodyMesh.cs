/*
 * Turns the torso, arm and leg profiles of a physique into one skinned mesh. Dressed stacks a
 * part's garments as bands, AddBand gives each band its surface, normals and shade, and MeetTorso
 * blends limb normals into the trunk's at the joints. Build models one arm and one leg, for the
 * right side, and adds each of them once per side. Garment arrays run from the bottom up, and the
 * arm's must not be empty, because Shoulder reads its last entry.
 */
using static Strutnova.Game.Presentation.FigureSkeleton;

namespace Strutnova.Game.Presentation;

/// <summary>Builds the skinned body of a figure from the neck down, in her costume.</summary>
internal sealed class BodyMesh(Physique physique, Color skinTone, Costume costume)
{
    private readonly MeshBuilder mesh = new();
    private readonly Color skin = FigurePaint.Skin(skinTone);

    public Mesh Build()
    {
        mesh.Add(Dressed(physique.Torso, costume.Torso)).Reshade(MeetThighs).Skin(FigureWeights.Torso);
        var ornaments = new MeshBuilder();
        costume.Ornaments?.Invoke(ornaments, physique.Torso);
        mesh.Add(ornaments).Skin(FigureWeights.Torso);
        // Bound to the chest alone, the ball stays in place while the arm turns.
        mesh.Add(Shoulder()).Mirror().Skin((int)FigureBone.Chest);

        var arm = Dressed(physique.Arm, costume.Arms).All().Reshade((point, normal, _) => MeetTorso(point, normal, ShoulderY - 0.05f));
        // The hand is modelled with its wrist at the origin, so it can be enlarged there before it
        // is moved to the end of the arm.
        arm.Add(Hand()).Scale(physique.IsMale ? 1.25f : 1).Move(physique.Skeleton.ShoulderX, WristY, 0);
        // The blend is complete 0.05 above its start, at HipJointY - 0.02, which is the height
        // where MeetThighs begins to change the trunk's normals.
        var leg = Dressed(physique.Leg, costume.Legs).All().Reshade((point, normal, _) => MeetTorso(point, normal, HipJointY - 0.07f));
        leg.Add(costume.Loafers is { } leather ? Loafer(leather) : Foot()).Move(HipJointX, 0, 0);
        foreach (var side in Sides)
        {
            // The weights are worked out from right-side points, with side choosing the bones, so
            // Skin has to come before the mirroring Scale.
            mesh.Add(arm).Skin(point => FigureWeights.Arm(point, side)).Scale(side, 1, 1);
            mesh.Add(leg).Skin(point => FigureWeights.Leg(point, side)).Scale(side, 1, 1);
        }

        return mesh.Build();
    }

    /// <summary>
    /// The ellipsoid would reach down to 0.035 - 0.05 = -0.015. Raising its low points to 0.015
    /// gives the shoe a flat underside for the white sole.
    /// </summary>
    private static MeshBuilder Loafer(Color leather) => new MeshBuilder()
        .Ellipsoid(new Vector3(0.046f, 0.05f, 0.115f), 10, 6).Move(0, 0.035f, 0.05f)
        .Deform(point => point.WithY(MathF.Max(point.Y, 0.015f))).Paint(leather)
        .Lathe([new(0.044f, 0.015f), new(0.043f, 0.08f), new(0.036f, 0.17f)], 10).Move(0, 0, -0.008f).Paint(leather)
        .Cylinder(1, 0.018f, 10).Scale(0.05f, 1, 0.12f).Move(0, 0.009f, 0.05f).Paint(FigurePaint.White);

    private MeshBuilder Dressed(BodyProfile part, Garment[] garments)
    {
        var bands = new MeshBuilder();
        Func<float, float> bottom = _ => part.Bottom;
        foreach (var garment in garments)
        {
            AddBand(bands, part, bottom, garment);
            // Each garment starts exactly where the one below ends, at every angle, so slanting
            // edges leave no gap.
            bottom = garment.Top;
        }

        return bands;
    }

    private void AddBand(MeshBuilder bands, BodyProfile part, Func<float, float> bottom, Garment garment)
    {
        var span = MathF.Max(
            part.StationOf(garment.Top(0)) - part.StationOf(bottom(0)), part.StationOf(garment.Top(90)) - part.StationOf(bottom(90)));
        // One row for each profile section crossed at the front, side or back, whichever is most.
        // The 0.01 absorbs rounding: a span of 3.004 gives 3 rows, 3.2 gives 4.
        var rows = (int)MathF.Ceiling(MathF.Max(span, part.StationOf(garment.Top(180)) - part.StationOf(bottom(180))) - 0.01f);
        rows = garment.IsCovered ? Math.Min(rows, 2) : rows;

        // A band that stands off the body gets one more row at each end, to close the step.
        var lips = garment.Lift is null ? 0 : 1;
        (float Angle, float Y, float Lift) Place(float u, float v)
        {
            // The angle runs from -180 to 180, which puts the seam at the back. Rounding restores
            // whole row numbers, so the end rows are recognised exactly: with 4 rows and lips, row
            // runs from -1 to 5, and -1 and 5 get no lift.
            var (angle, row) = ((u * 360) - 180, MathF.Round(v * (rows + (2 * lips))) - lips);
            // Spacing the rows by station instead of height puts more of them where the sections
            // lie close together.
            var y = part.HeightOf(Maths.Lerp(part.StationOf(bottom(angle)), part.StationOf(garment.Top(angle)), row / rows));
            return (angle, y, row < 0 || row > rows ? 0 : garment.Lift?.Invoke(y) ?? 0);
        }

        // Normals are taken from the smooth profile, not the coarse faces, so the shading runs on
        // from one band to the next.
        bands.Surface(part.Sides, rows + (2 * lips), (u, v) => part.Point(Place(u, v).Angle, Place(u, v).Y, Place(u, v).Lift))
            .Reshade((point, _, uv) => part.Normal((uv.X * 360) - 180, point.Y, garment.Lift))
            .Paint((point, normal) => FigurePaint.Shaded(garment.Color ?? skin, Occlusion(part, point, normal)));
    }

    /// <summary>Painted shade that rounds the forms in any light: along the flanks, under the chin and under a skirt.</summary>
    private float Occlusion(BodyProfile part, Vector3 point, Vector3 normal)
    {
        // The flank term is 0 facing front or back and 0.13 facing sideways. Above the hips,
        // surfaces that face down add up to 0.16.
        var flank = (0.13f * normal.X * normal.X) + (point.Y > HipsY ? 0.16f * MathF.Max(0, -normal.Y) : 0);
        if (part != physique.Leg)
        {
            return flank + (0.34f * Maths.SmoothStep(NeckY + 0.01f, HeadY - 0.02f, point.Y));
        }

        // Without a skirt the hem counts as HeadY, far above the legs, so the skirt's shade
        // vanishes.
        var hem = costume.Skirts.Select(skirt => skirt.Hem(0)).DefaultIfEmpty(HeadY).Min();
        // On the right leg -X faces the other leg, so the inner thigh is shaded more.
        return flank + (0.1f * MathF.Max(0, -normal.X)) + (0.2f * Maths.SmoothStep(hem - 0.12f, hem + 0.04f, point.Y));
    }

    /// <summary>The underside of the trunk is shaded as if it went on into the legs.</summary>
    private static Vector3 MeetThighs(Vector3 point, Vector3 normal, Vector2 uv) =>
        normal.WithY(normal.Y * float.Lerp(0.3f, 1, Maths.SmoothStep(HipJointY - 0.02f, HipsY + 0.04f, point.Y)));

    /// <summary>Where a limb enters the trunk it takes on the trunk's shading, so that the two read as one surface.</summary>
    private Vector3 MeetTorso(Vector3 point, Vector3 normal, float fromY)
    {
        var (angle, clearance) = physique.Torso.Locate(point);
        // The first factor is 1 on or inside the trunk and 0 from 0.03 outside it; at 0.015 it is
        // one half. The second keeps the lower limb out of the blend.
        var share = Maths.SmoothStep(0.03f, 0, clearance) * Maths.SmoothStep(fromY, fromY + 0.05f, point.Y);
        // The trunk's normal goes through MeetThighs here too, because Build does the same to the
        // trunk itself, and the two must match at the joint.
        return share > 0 ? Vector3.Lerp(normal, MeetThighs(point, physique.Torso.Normal(angle, point.Y), default), share) : normal;
    }

    /// <summary>A ball that lies hidden in a hanging arm, and fills the armpit when the arm is raised.</summary>
    private MeshBuilder Shoulder()
    {
        // Slightly less than the arm's own half-width, so that the ball does not show through the
        // sleeve.
        var radius = physique.Arm.OvalAt(ShoulderY).X * 0.92f;
        return new MeshBuilder().Ellipsoid(new Vector3(radius, 1.2f * radius, radius), 8, 4)
            .Move(physique.Skeleton.ShoulderX - 0.006f, ShoulderY - 0.014f, -0.004f)
            .Reshade((point, normal, _) => MeetTorso(point, normal, ChestY))
            .Paint((point, normal) => FigurePaint.Shaded(costume.Arms[^1].Color ?? skin, Occlusion(physique.Torso, point, normal)));
    }

    /// <summary>The right hand, hanging from its wrist with the palm towards the body.</summary>
    private MeshBuilder Hand()
    {
        // The round profile is flattened in X, the direction the palm faces. At y -0.045 the
        // factor is 0.435, which leaves a radius of 0.03 only 0.013 thick.
        var hand = new MeshBuilder()
            .Lathe([new(0, -0.086f), new(0.029f, -0.074f), new(0.03f, -0.045f), new(0.018f, -0.005f), new(0.014f, 0.012f)], 8)
            .Deform(point => point.WithX(point.X * float.Lerp(0.33f, 0.75f, Maths.InverseLerp(-0.06f, 0, point.Y))));
        (float, float, float)[] fingers = [(0.02f, 0.07f, 0.3f), (0.006f, 0.076f, 0.7f), (-0.008f, 0.07f, 0.8f), (-0.021f, 0.057f, 0.3f)];
        foreach (var (z, length, curl) in fingers)
        {
            // The bend grows with the square of t, towards -X, so fingers leave the palm straight
            // and curl in at the tips.
            Vector3 Along(float t) => new(-0.03f * curl * t * t, -0.066f - (length * t), z * (1 + (0.06f * t)));
            // The radius drops to 0 at the tip, which closes it, and the open root lies inside the
            // palm; caps are not needed.
            hand.Sweep([Along(0), Along(0.8f), Along(1)], Outline.Circle(1, 5), t => t < 1 ? 0.0088f - (0.003f * t) : 0, caps: false);
        }

        Vector3[] thumb =
            [new(-0.002f, -0.018f, 0.01f), new(-0.01f, -0.046f, 0.03f), new(-0.018f, -0.076f, 0.036f), new(-0.02f, -0.084f, 0.036f)];
        hand.Sweep(thumb, Outline.Circle(1, 5), t => t < 1 ? 0.012f - (0.009f * t) : 0, caps: false);
        // Pushing the normals to one side or the other makes palm and fingers shade as two broad
        // faces. The 0.2 counts edge-on surfaces with the back of the hand.
        return hand.All().Reshade((_, normal, _) => normal + (Vector3.Right * MathF.Sign(normal.X + 0.2f))).Paint(costume.Hands ?? skin);
    }

    /// <summary>
    /// The foot takes the colour of the lowest leg garment, so a stocking continues over it, and is
    /// bare skin when that garment has none.
    /// </summary>
    private MeshBuilder Foot() => new MeshBuilder()
        .Surface(6, FootShape.Stations, (u, v) => FootShape.Point(v, (u * 360) - 180, lift: 0))
        .Paint(costume.Legs[0].Color ?? skin);
}
