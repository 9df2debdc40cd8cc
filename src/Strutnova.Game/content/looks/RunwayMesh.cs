/*
 * Builds the tiles, kerbs, front and pillars of a stretch into one mesh. Build walks the rows that
 * touch the stretch, and LayLane and LayKerb send their faces through Lay, which cuts them at the
 * stretch's ends and around holes. The x and z values stay in world units until Build's last step,
 * while y is measured from the runway's top throughout. Lay needs the openings in order of rising
 * z, and an instance serves one Build, because its mesh only grows.
 */
namespace Strutnova.Game.Content;

/// <summary>Lays one stretch of runway. It works in world x and z, so that the pattern runs on from piece to piece.</summary>
internal sealed class RunwayMesh(TrackStyle style, Vector3 origin, Vector3 size, List<Bounds> openings)
{
    /// <summary>The world height that the pillars reach down to, below every theme's sea, sand or cloud.</summary>
    public const float PillarFoot = -14;

    private const float HalfWidth = Constants.Configs.GROUND_WIDTH / 2f;
    private const float Seam = 0.06f;
    private const float KerbHeight = 0.42f;
    private const float TileLength = 2 * Lanes.Width;
    private const int RowsToAPillar = 6;

    /// <summary>Cut lanes come in one stretch however long they are. Past this many rows the tiles grow, and not the mesh.</summary>
    private const int MostRows = 150;

    private readonly MeshBuilder mesh = new();
    private readonly float left = origin.X - size.X / 2;
    private readonly float right = origin.X + size.X / 2;
    private readonly float near = origin.Z;
    private readonly float far = origin.Z + size.Z;
    /// <summary>
    /// A stretch of 100 tiles keeps rows of one tile. At 400 tiles the floor gives 2, so rows are
    /// three tiles long and about 134 cover it.
    /// </summary>
    private readonly float rowLength = TileLength * (1 + MathF.Floor(size.Z / (MostRows * TileLength)));

    public MeshBuilder Build(float stepUp = 0)
    {
        // Rows are numbered from world zero, so the first may begin before the stretch. Lay cuts
        // off what sticks out.
        for (var row = Maths.FloorToInt(near / rowLength); row * rowLength < far; row++)
        {
            for (var lane = Lanes.First; lane <= Lanes.Last; lane++)
            {
                if (Lanes.X(lane) > left && Lanes.X(lane) < right)
                {
                    LayLane(lane, row);
                }
            }

            LayKerb(side: -1, row);
            LayKerb(side: 1, row);
        }

        LayFront(stepUp);
        LayPillars();
        // The move must come before the mapping, which divides by the size and so needs points
        // relative to the origin.
        return mesh.All().Move(-origin.X, 0, -origin.Z).MapUv(point => new Vector2(point.X / size.X, point.Z / size.Z));
    }

    private void LayLane(int lane, int row)
    {
        var (from, to, z) = (Lanes.X(lane) - Lanes.Width / 2, Lanes.X(lane) + Lanes.Width / 2, row * rowLength);
        var (tile, other) = ((lane + row) & 1) == 0 ? (style.Tile, style.OtherTile) : (style.OtherTile, style.Tile);
        // A row's nextBand is the band of the row after it, so colours meet where rows do.
        var (band, nextBand) = (row & 1) == 0 ? (style.Tile, style.OtherTile) : (style.OtherTile, style.Tile);
        // The first lane gets a seam of no width, which Lay skips.
        var seamEnd = lane == Lanes.First ? from : from + 2 * Seam;
        Lay(new(from, 0), new(seamEnd, 0), z, z + rowLength, style.Line);
        switch (style.Pattern)
        {
            case RunwayPattern.Bricks:
                // Joints sit at a quarter of the row in even lanes and at three quarters in odd
                // ones, which staggers neighbours by half a row. A brick runs on over the row's
                // end to the next joint.
                var joint = z + (lane % 2 == 0 ? rowLength / 4 : 3 * rowLength / 4);
                Lay(new(seamEnd, 0), new(to, 0), z, joint, band);
                Lay(new(seamEnd, 0), new(to, 0), joint, joint + 5 * Seam, style.Line);
                Lay(new(seamEnd, 0), new(to, 0), joint + 5 * Seam, z + rowLength, nextBand);
                break;
            case RunwayPattern.Planks:
                for (var plank = 0; plank < 3; plank++)
                {
                    // The shift holds a shade for two rows, and adding plank and lane makes
                    // neighbours change at different rows: in lane 0, plank 0 changes after row 1
                    // and plank 1 after row 0.
                    var grain = Maths.Repeat((lane * 3 + plank) * 0.618f + ((row + plank + lane) >> 1) * 0.37f, 1);
                    var (start, end) = (Maths.Lerp(seamEnd, to, plank / 3f), Maths.Lerp(seamEnd, to, (plank + 1) / 3f));
                    Lay(new(start, 0), new(end, 0), z, z + rowLength, Color.Lerp(style.Tile, style.OtherTile, grain));
                }

                break;
            case RunwayPattern.Carpet:
                Lay(new(seamEnd, 0), new(to, 0), z, z + rowLength, band, nextBand);
                break;
            default:
                Lay(new(seamEnd, 0), new(to, 0), z, z + rowLength, tile, Color.Lerp(tile, other, 0.3f));
                break;
        }
    }

    /// <summary>The rounded edge of the runway, with a lamp in every row. Only on a side that is the track's own edge.</summary>
    private void LayKerb(int side, int row)
    {
        if (MathF.Abs((side < 0 ? left : right) - side * HalfWidth) > Seam)
        {
            return;
        }

        const float inner = HalfWidth - Lanes.Margin;
        var (z, lampEnd) = (row * rowLength, row * rowLength + rowLength / 4);
        var top = style.Edge.Lighter(0.12f).WithAlpha(style.Edge.A);
        void Face(float fromX, float fromY, float toX, float toY, float start, float end, Color color)
        {
            // Mirroring x would turn the face over, so the left side swaps its ends to keep it
            // facing outwards.
            var (from, to) = (new Vector2(side * fromX, fromY), new Vector2(side * toX, toY));
            Lay(side > 0 ? from : to, side > 0 ? to : from, start, end, color);
        }

        Face(inner, 0, inner + 0.2f, KerbHeight, z, z + rowLength, style.Edge);
        Face(inner + 0.2f, KerbHeight, HalfWidth, KerbHeight, z, lampEnd, Color.Lerp(style.Lip, Color.White, 0.6f).WithAlpha(0));
        Face(inner + 0.2f, KerbHeight, HalfWidth, KerbHeight, lampEnd, z + rowLength, top);
        Face(HalfWidth, KerbHeight, HalfWidth, -size.Y, z, z + rowLength, style.Edge.Shaded(0.85f));
    }

    /// <summary>A step up shows what it costs. Any other front is just the runway's own thickness.</summary>
    private void LayFront(float stepUp)
    {
        // Rows rounds the height to whole heels, so a step of less than half a heel would give a
        // wall without blocks.
        if (stepUp > Constants.Configs.STAND_HEIGHT / 2)
        {
            mesh.Add(new MeshBuilder().BlockWall(left, right, stepUp, style.Hot)).Move(0, 0, near);
        }
        else
        {
            mesh.Front(left, right, -size.Y, 0, near).Fade(style.Edge, 0, style.Edge.Shaded(0.6f), -size.Y);
        }
    }

    private void LayPillars()
    {
        // Pillars hang from the runway's underside: with the top at 0 and a thickness of 1 they
        // are 13 high. A runway too low for them gets none.
        var (height, spacing) = (origin.Y - PillarFoot - size.Y, RowsToAPillar * rowLength);
        for (var z = MathF.Ceiling(near / spacing) * spacing + 1; z < far - 1 && height > 0; z += spacing)
        {
            foreach (var x in (float[])[left + 1, right - 1])
            {
                if (!openings.Exists(opening => opening.Contains(new Vector3(x, origin.Y, z))))
                {
                    mesh.Cylinder(0.8f, height, sides: 6).Move(x, -size.Y - height / 2, z).Paint(style.OtherTile);
                }
            }
        }
    }

    /// <summary>A strip, less what lies outside this stretch or inside a hole.</summary>
    private void Lay(Vector2 from, Vector2 to, float start, float end, Color color, Color? farColor = null)
    {
        var (z, stop, x) = (MathF.Max(start, near), MathF.Min(end, far), (from.X + to.X) / 2);
        void Until(float limit)
        {
            if (limit > z && from != to)
            {
                // The blend is measured over the uncut strip, so a hole or the stretch's end does
                // not shift the colours.
                mesh.Strip(from, to, z, limit).Paint(point => Color.Lerp(color, farColor ?? color, (point.Z - start) / (end - start)));
            }
        }

        // A strip is judged by its middle x and is never narrowed. One from 0 to 10 over a hole
        // from 4 to 6 is laid from 0 to 4 and from 6 to 10.
        foreach (var opening in openings.Where(opening => x > opening.Min.X && x < opening.Max.X))
        {
            Until(MathF.Min(opening.Min.Z, stop));
            z = MathF.Max(z, opening.Max.Z);
        }

        Until(stop);
    }
}
