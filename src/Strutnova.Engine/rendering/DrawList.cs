using System.Runtime.InteropServices;

namespace Strutnova.Engine;

/// <summary>What one camera sees, in drawing order: opaque things near to far, then blended things far to near.</summary>
public sealed class DrawList
{
    private const double OrderStep = 1e6;
    private const double BlendedStart = 1e12;

    private readonly List<DrawItem> items = [];
    private readonly List<SortKey> keys = [];
    private readonly List<Texture> upcoming = [];
    private float distance;

    public int Count => items.Count;

    /// <summary>The sky is drawn after this many items, so that it costs nothing where they hide it.</summary>
    public int OpaqueCount { get; private set; }

    public int Triangles { get; private set; }

    /// <summary>
    /// The pictures of what is in view but still too far away to be drawn, up to twice its distance: the camera is coming nearer,
    /// so a device can get them ready before their first frame, which would otherwise wait for them.
    /// </summary>
    public IReadOnlyList<Texture> Upcoming => upcoming;

    public ref readonly DrawItem this[int index] => ref CollectionsMarshal.AsSpan(items)[keys[index].Item];

    /// <param name="willDraw">False when the list is only looked at, so that renderers that act before they are drawn do not.</param>
    public void Build(Camera camera, bool willDraw = true)
    {
        items.Clear();
        keys.Clear();
        upcoming.Clear();
        OpaqueCount = 0;
        Triangles = 0;
        var frustum = camera.Frustum;
        var eye = camera.Transform.Position;
        var renderers = RenderWorld.Current.Renderers;
        for (var i = 0; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            if ((camera.CullingMask & (1 << renderer.Owner.Layer)) == 0 || !renderer.HasGeometry)
            {
                continue;
            }

            var bounds = renderer.Bounds;
            distance = Vector3.Distance(eye, Vector3.Clamp(eye, bounds.Min, bounds.Max));
            if (distance <= MathF.Min(renderer.DrawDistance, camera.FarClip) && frustum.Intersects(bounds))
            {
                if (willDraw)
                {
                    renderer.WillDraw?.Invoke(camera);
                }

                renderer.Submit(this, camera);
            }
            else if (distance <= 2 * renderer.DrawDistance && distance <= camera.FarClip && frustum.Intersects(bounds))
            {
                NoteUpcoming(renderer);
            }
        }

        CollectionsMarshal.AsSpan(keys).Sort();
    }

    /// <summary>Called by a renderer while it submits: adds the mesh once for each of its materials.</summary>
    public void Add(Renderer renderer, Mesh mesh, in Matrix4x4 world, Matrix4x4[]? bones = null)
    {
        foreach (var material in renderer.Materials)
        {
            var opaque = material.Blending == Blending.Opaque;
            keys.Add(new SortKey(material.Order * OrderStep + (opaque ? distance : BlendedStart - distance), items.Count));
            items.Add(new DrawItem(renderer, mesh, material, world, bones));
            OpaqueCount += opaque ? 1 : 0;
            Triangles += renderer.IndexCount(mesh) / 3;
        }
    }

    private void NoteUpcoming(Renderer renderer)
    {
        foreach (var material in renderer.Materials)
        {
            // Neighbours often share a picture.
            if (material.Texture is { } texture && (upcoming.Count == 0 || upcoming[^1] != texture))
            {
                upcoming.Add(texture);
            }
        }
    }

    private readonly record struct SortKey(double Rank, int Item) : IComparable<SortKey>
    {
        public int CompareTo(SortKey other) => Rank == other.Rank ? Item.CompareTo(other.Item) : Rank.CompareTo(other.Rank);
    }
}
