/*
 * Serves a single viewer: Reflect returns early for any other camera. It draws through one mirror
 * camera into one texture, both made on first use and dropped by OnDisable. The floor's material
 * then receives the texture, its alpha and the blur keyword.
 */
namespace Strutnova.Game.Presentation;

/// <summary>The mirrored picture of a floor that one camera looks at.</summary>
public sealed class PlanarReflection : BaseReflection
{
    public int ReflectionTexResolution = 512;
    public float Offset;
    public float ReflectionAlpha = 0.5f;
    public bool BlurredReflection;
    public int LayersToReflect = Layers.All;

    /// <summary>The viewing camera; the main one when not set.</summary>
    public Camera? cam;

    private Camera? reflectionCamera;

    public RenderTexture? reflectionTexture { get; private set; }

    protected override void OnDisable()
    {
        base.OnDisable();
        reflectionCamera?.Owner.Destroy();
        (reflectionCamera, reflectionTexture) = (null, null);
    }

    protected override void Reflect(Camera viewer)
    {
        // The main camera, once found, is kept in cam, so a later change of main camera is not
        // followed.
        cam = cam == null ? Camera.Main : cam;
        if (viewer != cam)
        {
            return;
        }

        reflectionCamera ??= CreateMirrorCamera($"{GetHashCode()}");
        // Made once, so a new ReflectionTexResolution takes effect only after the component has
        // been switched off and on.
        reflectionTexture ??= new RenderTexture(ReflectionTexResolution, ReflectionTexResolution) { Smooth = false };
        (reflectionCamera.Target, reflectionCamera.CullingMask) = (reflectionTexture, LayersToReflect);
        RenderMirror(viewer, reflectionCamera, Transform.Up, Offset, withoutPixelLights: true);
        var material = Floor.Material;
        material.SetTexture(Material.ReflectionTexture, reflectionTexture);
        material.SetFloat(Material.ReflectionAlpha, ReflectionAlpha);
        material.SetKeyword(Material.BlurKeyword, BlurredReflection);
    }
}
