/*
 * Gives each viewing camera its own mirror camera, while all of them draw into one texture. That
 * works because the base class calls Reflect just before a viewer draws the floor, so the texture
 * then holds that viewer's picture. Reflect hands the floor's materials the texture and the matrix
 * that finds a floor point in it. OnDisable destroys the mirror cameras, and the next Reflect
 * makes new ones.
 */
namespace Strutnova.Game.Presentation;

/// <summary>The mirrored picture of a floor that any number of cameras look at. It can take its plane from the floor's mesh.</summary>
public sealed class PlanarRealtimeReflection : BaseReflection
{
    /// <summary>
    /// Halves and shifts clip space, so that -1 to 1 becomes 0 to 1.
    /// </summary>
    private static readonly Matrix4x4 ClipToTexture = Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));

    public bool m_DisablePixelLights = true;
    public int m_TextureResolution = 1024;
    public float m_clipPlaneOffset = 0.07f;
    public bool m_NormalsFromMesh;
    public bool m_BaseClipOffsetFromMesh;
    public bool m_BaseClipOffsetFromMeshInverted;
    public int m_ReflectLayers = Layers.All;

    private readonly Dictionary<Camera, Camera> m_ReflectionCameras = [];
    private RenderTexture? m_ReflectionTexture;

    /// <summary>
    /// The first normal stands for the whole mesh, which suits a flat floor.
    /// </summary>
    private Vector3 m_calculatedNormal =>
        m_NormalsFromMesh && Floor.Mesh is { } mesh ? Transform.TransformDirection(mesh.Normals[0]) : Transform.Up;

    private float m_finalClipPlaneOffset
    {
        get
        {
            // If the first vertex lies 2 from the origin, 0.07 becomes 2.07, or -1.93 when
            // inverted; with both flags set the first wins.
            var sign = m_BaseClipOffsetFromMesh ? 1 : m_BaseClipOffsetFromMeshInverted ? -1 : 0;
            return m_clipPlaneOffset + (Floor.Mesh is { } mesh ? sign * Transform.TransformVector(mesh.Positions[0]).Length() : 0);
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        foreach (var mirror in m_ReflectionCameras.Values)
        {
            mirror.Owner.Destroy();
        }

        m_ReflectionCameras.Clear();
        m_ReflectionTexture = null;
    }

    protected override void Reflect(Camera viewer)
    {
        // A missing texture has a null width, which also differs, so this covers the first call.
        if (m_ReflectionTexture?.Width != m_TextureResolution)
        {
            m_ReflectionTexture = new RenderTexture(m_TextureResolution, m_TextureResolution)
            {
                Name = $"__SurfaceReflection{GetHashCode()}",
                Smooth = false,
            };
        }

        if (!m_ReflectionCameras.TryGetValue(viewer, out var mirror))
        {
            m_ReflectionCameras[viewer] = mirror = CreateMirrorCamera($"Surface Refl Camera id{GetHashCode()} for {viewer.GetHashCode()}");
        }

        (mirror.Target, mirror.CullingMask) = (m_ReflectionTexture, m_ReflectLayers);
        // RenderMirror narrows the culling mask in place, hence its reset above on each call.
        RenderMirror(viewer, mirror, m_calculatedNormal, m_finalClipPlaneOffset, m_DisablePixelLights);
        var place = Matrix4x4.CreateFromQuaternion(Transform.Rotation) * Matrix4x4.CreateTranslation(Transform.Position);
        foreach (var material in Floor.Materials)
        {
            material.SetTexture(Material.ReflectionTexture, m_ReflectionTexture);
            material.SetMatrix(Material.ReflectionProjection, place * viewer.View * viewer.Projection * ClipToTexture);
        }
    }
}
