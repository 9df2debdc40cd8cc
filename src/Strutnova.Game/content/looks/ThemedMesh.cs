using System.Collections.Concurrent;

namespace Strutnova.Game.Content;

/// <summary>A shape that is built once for each theme it is seen in.</summary>
public sealed class ThemedMesh
{
    private static readonly ConcurrentQueue<ThemedMesh> Made = [];

    private readonly Func<TrackStyle, MeshBuilder> build;
    private readonly ConcurrentDictionary<TrackStyle, Mesh> built = [];

    public ThemedMesh(Func<TrackStyle, MeshBuilder> build)
    {
        this.build = build;
        Made.Enqueue(this);
    }

    public Mesh In(TrackStyle style) => built.TryGetValue(style, out var mesh) ? mesh : built[style] = build(style).Build();

    /// <summary>
    /// Builds every shape in the theme of a run that is being set up. Pools outlive a change of theme, so the shapes would
    /// otherwise be built in mid-song, when the first piece of each kind is shown.
    /// </summary>
    public static void BuildAll(TrackStyle style)
    {
        foreach (var shape in Made)
        {
            shape.In(style);
        }
    }

    /// <summary>Shows this under an object. Pools outlive a change of theme, so it takes the theme anew whenever it is shown.</summary>
    public MeshRenderer AddTo(SceneObject parent, Vector3 position = default, Material? material = null, string name = "Model")
    {
        var renderer = parent.Model(In(TrackStyle.Current), material ?? TrackMaterials.Glossy, position, name: name);
        renderer.Owner.Add(new Painter(this, renderer));
        return renderer;
    }

    private sealed class Painter(ThemedMesh shape, MeshRenderer renderer) : Behaviour
    {
        protected override void OnEnable() => renderer.Mesh = shape.In(TrackStyle.Current);
    }
}
