namespace Strutnova.Engine;

/// <summary>One-line ways for a template to put something visible under an object. Each child takes its parent's layer.</summary>
public static class ModelTemplates
{
    /// <param name="rotation">Euler angles in degrees.</param>
    public static MeshRenderer Model(
        this SceneObject parent,
        Mesh mesh,
        Material? material = null,
        Vector3 position = default,
        Vector3 rotation = default,
        Vector3? scale = null,
        string name = "Model")
    {
        var renderer = parent.Part(name, position).Add<MeshRenderer>();
        renderer.Transform.LocalRotation = Quaternion.Euler(rotation);
        renderer.Transform.LocalScale = scale ?? Vector3.One;
        renderer.Mesh = mesh;
        renderer.Material = material ?? Material.Default;
        return renderer;
    }

    public static BlobShadow Shadow(this SceneObject parent, float width, float? length = null, Vector3 position = default)
    {
        var shadow = parent.Part("Shadow", position).Add<BlobShadow>();
        shadow.Size = new Vector2(width, length ?? width);
        return shadow;
    }

    /// <summary>A soft disc of colour that faces the camera. It is blended, not added, so it also shows on a white runway.</summary>
    public static SpriteRenderer Halo(this SceneObject parent, Color color, float size, Vector3 position = default)
    {
        var halo = parent.Part("Halo", position).Add<SpriteRenderer>();
        halo.Size = new Vector2(size);
        halo.FacesCamera = true;
        halo.Tint = color;
        return halo;
    }

    /// <summary>An empty child at a local position.</summary>
    public static SceneObject Part(this SceneObject parent, string name, Vector3 position = default)
    {
        var child = parent.Child(name, position);
        child.Layer = parent.Layer;
        return child;
    }
}
