namespace Strutnova.Workbench;

/// <summary>Furniture for pages that show something alone, on the bare engine.</summary>
internal static class GalleryStage
{
    public static Camera Camera(Vector3 from, Vector3 lookAt, float fieldOfView = 45)
    {
        var camera = new SceneObject("Camera") { Tag = Engine.Camera.MainTag }.Add<Camera>();
        camera.FieldOfView = fieldOfView;
        camera.Transform.Position = from;
        camera.Transform.LookAt(lookAt);
        return camera;
    }

    /// <summary>A pale floor at height 0 that runs into the fog.</summary>
    public static MeshRenderer Floor() =>
        new SceneObject("Floor").Model(Quads.Flat, Material.Toon(Color.Hex("#FFF7FB")), scale: new Vector3(1200, 1, 1200));
}
