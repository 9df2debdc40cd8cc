using System.Collections.Concurrent;

namespace Strutnova.Game.Content;

/// <summary>A shape that is built once for each theme it is seen in.</summary>
public sealed class ThemedMesh(Func<TrackStyle, MeshBuilder> build)
{
    private readonly ConcurrentDictionary<TrackStyle, Mesh> built = [];

    public Mesh In(TrackStyle style) => built.TryGetValue(style, out var mesh) ? mesh : built[style] = build(style).Build();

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
