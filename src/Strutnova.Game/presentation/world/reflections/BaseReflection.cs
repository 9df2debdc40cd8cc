using Strutnova.Game.Run;

namespace Strutnova.Game.Presentation;

/// <summary>Draws the scene as a floor mirrors it, just before a camera draws that floor. It sits beside the floor's renderer.</summary>
public abstract class BaseReflection : Behaviour
{
    // One mirror never draws another's picture, which could go on for ever.
    private static readonly PerLaunch<bool> isRendering = new();

    /// <summary>Farther things would cost as much again, for a sliver of picture under the horizon.</summary>
    public float Reach { get; init; } = 230;

    protected MeshRenderer Floor { get; private set; } = null!;

    /// <summary>The projection whose near plane is a given plane of the camera's space, so that nothing behind it is drawn.</summary>
    public static Matrix4x4 Oblique(Matrix4x4 projection, Plane plane)
    {
        Matrix4x4.Invert(projection, out var inverse);
        var clip = new Vector4(plane.Normal, plane.D);
        var farCorner = Vector4.Transform(new Vector4(MathF.Sign(clip.X), MathF.Sign(clip.Y), 1, 1), inverse);
        var depth = clip * (2 / Vector4.Dot(clip, farCorner)) - new Vector4(projection.M14, projection.M24, projection.M34, projection.M44);
        return projection with { M13 = depth.X, M23 = depth.Y, M33 = depth.Z, M43 = depth.W };
    }

    protected override void OnEnable()
    {
        var floor = Floor = Get<MeshRenderer>()!;
        Subscribe<Action<Camera>>(OnWillDraw, handler => floor.WillDraw += handler, handler => floor.WillDraw -= handler);
    }

    protected override void OnDisable()
    {
        foreach (var material in Floor.Materials)
        {
            material.SetTexture(Material.ReflectionTexture, null);
        }
    }

    protected abstract void Reflect(Camera viewer);

    protected Camera CreateMirrorCamera(string name)
    {
        var camera = Owner.Child(name).Add<Camera>();
        camera.Enabled = false;
        return camera;
    }

    /// <summary>
    /// Draws what stands on the plane through this object into the mirror camera's texture. The rest stays transparent: the
    /// floor's own colour already stands for the sky.
    /// </summary>
    protected void RenderMirror(Camera viewer, Camera mirror, Vector3 normal, float offset, bool withoutPixelLights)
    {
        var plane = new Plane(normal, -Vector3.Dot(normal, Transform.Position) - offset);
        var reflection = Matrix4x4.CreateReflection(plane);
        var view = reflection * viewer.View;
        var angles = viewer.Transform.EulerAngles;
        mirror.Transform.SetPose(Vector3.Transform(viewer.Transform.Position, reflection), Quaternion.Euler(0, angles.Y, angles.Z));
        (mirror.NearClip, mirror.FarClip, mirror.FieldOfView) = (viewer.NearClip, MathF.Min(viewer.FarClip, Reach), viewer.FieldOfView);
        (mirror.Orthographic, mirror.OrthographicSize) = (viewer.Orthographic, viewer.OrthographicSize);
        mirror.AspectOverride = viewer.Aspect;
        (mirror.ClearMode, mirror.Atmosphere) = (ClearMode.SolidColor, viewer.Atmosphere);
        mirror.CullingMask &= viewer.CullingMask & ~Layers.Mask(Layers.Water);
        mirror.ViewOverride = view;
        mirror.ProjectionOverride = Oblique(viewer.Projection, Plane.Transform(plane, view));

        var pixelLights = Quality.Current.PixelLightCount;
        Quality.Current.PixelLightCount = withoutPixelLights ? 0 : pixelLights;
        mirror.Render();
        Quality.Current.PixelLightCount = pixelLights;
        foreach (var material in Floor.Materials)
        {
            material.Mirror?.Height = Transform.Position.Y;
        }
    }

    private void OnWillDraw(Camera viewer)
    {
        if (isRendering.Value || !GameManager.EnableReflectionEffect)
        {
            return;
        }

        isRendering.Value = true;
        try
        {
            Reflect(viewer);
        }
        finally
        {
            isRendering.Value = false;
        }
    }
}
