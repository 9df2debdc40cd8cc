using Strutnova.Game.WidgetKit;

namespace Strutnova.Game.Content;

/// <summary>The flat faces that runways, blocks and pits are put together from.</summary>
internal static class Panels
{
    /// <summary>More rows of blocks than this are drawn as one plain wall below them.</summary>
    private const int MostRows = 12;
    private const float Joint = 0.12f;

    extension(MeshBuilder mesh)
    {
        /// <summary>A face along z between two (x, y) points. Left to right it faces up, upwards it faces left.</summary>
        public MeshBuilder Strip(Vector2 from, Vector2 to, float near, float far) =>
            mesh.Quad(from.WithZ(near), from.WithZ(far), to.WithZ(far), to.WithZ(near));

        /// <summary>A face towards the camera.</summary>
        public MeshBuilder Front(float left, float right, float bottom, float top, float z = 0) =>
            mesh.Quad(new(left, bottom, z), new(left, top, z), new(right, top, z), new(right, bottom, z));

        /// <summary>Paints the last face from one colour at a height to another at a lower one.</summary>
        public MeshBuilder Fade(Color upper, float top, Color lower, float bottom) =>
            mesh.Paint(point => Color.Lerp(upper, lower, Maths.InverseLerp(top, bottom, point.Y)));

        /// <summary>A wall towards the camera from height 0 down, with one row of blocks for each heel that it costs.</summary>
        public MeshBuilder BlockWall(float left, float right, float height, Color color)
        {
            var columns = Math.Max(Maths.RoundToInt((right - left) / Lanes.Width), 1);
            var width = (right - left) / columns;
            mesh.Front(left, right, -height, 0, z: 0.04f).Paint(color.Shaded(0.6f));
            foreach (var (top, bottom) in Rows(height))
            {
                for (var x = left; x < right - Joint; x += width)
                {
                    mesh.Front(x + Joint, x + width - Joint, bottom + Joint, top - Joint).Fade(color.Lighter(0.25f), top, color, bottom)
                        .Polygon(TrackMeshes.HeelOutline).Move(x + width / 2, (top + bottom) / 2, -0.04f).Paint(Color.White.WithAlpha(0));
                }
            }

            return mesh;
        }
    }

    public static Color Shaded(this Color color, float light) => Color.Lerp(Palette.Ink.WithAlpha(color.A), color, light);

    /// <summary>The top and bottom of each heel's worth of a height, from 0 down.</summary>
    public static IEnumerable<(float Top, float Bottom)> Rows(float height) =>
        Enumerable.Range(0, Math.Clamp(Maths.RoundToInt(height / Constants.Configs.STAND_HEIGHT), 0, MostRows))
            .Select(row => (-row * Constants.Configs.STAND_HEIGHT, -MathF.Min((row + 1) * Constants.Configs.STAND_HEIGHT, height)));
}
