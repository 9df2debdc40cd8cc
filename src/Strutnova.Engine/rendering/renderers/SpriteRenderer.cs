namespace Strutnova.Engine;

/// <summary>A flat, see-through picture in the world: a halo, a sign, a patch of mist.</summary>
public sealed class SpriteRenderer : Renderer
{
    public SpriteRenderer() => Material = Material.Faded(Color.White, Glows.Dot);

    public Texture? Texture
    {
        get => Material.Texture;
        set => Material.Texture = value;
    }

    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>Turns it to the camera whatever the object's rotation.</summary>
    public bool FacesCamera { get; set; }

    public override Bounds Bounds => new(Transform.Position, new Vector3(Size.Length() * Transform.WorldScale.Length()));

    protected internal override void Submit(DrawList list, Camera camera)
    {
        var place = FacesCamera
            ? Matrix4x4.CreateScale(Transform.WorldScale) * Matrix4x4.CreateFromQuaternion(camera.Transform.Rotation)
                * Matrix4x4.CreateTranslation(Transform.Position)
            : Transform.LocalToWorld;
        list.Add(this, Quads.Upright, Matrix4x4.CreateScale(Size.X, Size.Y, 1) * place);
    }
}
