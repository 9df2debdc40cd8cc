namespace Strutnova.Engine;

/// <summary>Looks along its forward axis. Screen points are pixels from the bottom left, with the distance ahead as z.</summary>
public sealed class Camera : Behaviour
{
    public const string MainTag = "MainCamera";

    private readonly DrawList list = new();

    /// <summary>The first enabled camera whose object is tagged <see cref="MainTag"/>.</summary>
    public static Camera? Main
    {
        get
        {
            var cameras = RenderWorld.Current.Cameras;
            for (var i = 0; i < cameras.Count; i++)
            {
                if (cameras[i].Owner.Tag == MainTag)
                {
                    return cameras[i];
                }
            }

            return null;
        }
    }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float NearClip { get; set; } = 1;

    public float FarClip { get; set; } = 1000;

    /// <summary>Cameras of lower depth draw first.</summary>
    public float Depth { get; set; }

    public int CullingMask { get; set; } = ~0;

    public ClearMode ClearMode { get; set; }

    public Color BackgroundColor { get; set; } = new(0, 0, 0, 0);

    public RenderTexture? Target { get; set; }

    /// <summary>Its own sky, fog and light, in place of the launch's.</summary>
    public Atmosphere? Atmosphere { get; set; }

    public float? AspectOverride { get; set; }

    /// <summary>Replaces the view from the transform. A view that mirrors the world has its faces turned to match.</summary>
    public Matrix4x4? ViewOverride { get; set; }

    public Matrix4x4? ProjectionOverride { get; set; }

    public Vector2 PixelSize => Target is null ? Screen.Size : new Vector2(Target.Width, Target.Height);

    public float Aspect => AspectOverride ?? PixelSize.X / PixelSize.Y;

    /// <summary>From the world to the camera's space, where z is ahead.</summary>
    public Matrix4x4 View => ViewOverride
        ?? Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    /// <summary>To clip space, with depth from -1 to 1.</summary>
    public Matrix4x4 Projection => ProjectionOverride ?? LensProjection();

    public Frustum Frustum => new(View * Projection);

    private float HalfHeight => Orthographic ? OrthographicSize : MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    /// <summary>Draws now, enabled or not. Without a window it does nothing.</summary>
    public void Render()
    {
        if (RenderWorld.Current.Device is { } device)
        {
            list.Build(this);
            device.Draw(this, list);
        }
    }

    /// <summary>Hands what is in view to the device to get ready, while the screen is covered. Mirrors are left alone.</summary>
    public void Prepare()
    {
        if (RenderWorld.Current.Device is { } device)
        {
            list.Build(this, willDraw: false);
            device.Prepare(this, list);
        }
    }

    /// <summary>x and y run from 0 to 1 across the picture.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Vector3.Transform(point, View);
        var span = 2 * HalfHeight * (Orthographic ? 1 : local.Z);
        return span == 0 ? new Vector3(0.5f, 0.5f, 0) : new Vector3(0.5f + local.X / (span * Aspect), 0.5f + local.Y / span, local.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point)
    {
        var span = 2 * HalfHeight * (Orthographic ? 1 : point.Z);
        var local = new Vector3((point.X - 0.5f) * span * Aspect, (point.Y - 0.5f) * span, point.Z);
        return Transform.Position + Vector3.Transform(local, Transform.Rotation);
    }

    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(PixelSize, 1);

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(point / new Vector3(PixelSize, 1));

    public Ray ScreenToRay(Vector2 point)
    {
        var near = ScreenToWorld(new Vector3(point, NearClip));
        return new Ray(near, Vector3.Normalize(ScreenToWorld(new Vector3(point, FarClip)) - near));
    }

    protected override void OnEnable() => RenderWorld.Current.Add(this);

    protected override void OnDisable() => RenderWorld.Current.Remove(this);

    private Matrix4x4 LensProjection()
    {
        var range = FarClip - NearClip;
        return new Matrix4x4
        {
            M11 = 1 / (HalfHeight * Aspect),
            M22 = 1 / HalfHeight,
            M33 = Orthographic ? 2 / range : (FarClip + NearClip) / range,
            M34 = Orthographic ? 0 : 1,
            M43 = Orthographic ? -(FarClip + NearClip) / range : -2 * FarClip * NearClip / range,
            M44 = Orthographic ? 1 : 0,
        };
    }
}
