/*
 * Plays a short flash that Init starts and that ends itself. Init borrows a copy of the material
 * from a pool shared by these effects, so that one flash can fade without touching another, and
 * starts the swelling. OnFrame lowers the alpha, and when the scale tween is done DoDestroy gives
 * the copy back and hides the object.
 */
namespace Strutnova.Game.Content;

/// <summary>The flash where a heel or a ball is picked up: a shell that swells and fades, in the heel's colours.</summary>
public sealed class HeelCollectEffect : Behaviour
{
    private const float StartAlpha = 0.7f;
    /// <summary>
    /// From 0.7 this takes 0.2 seconds, so the shell has faded out before it stops swelling at
    /// 0.35.
    /// </summary>
    private const float FadePerSecond = 3.5f;
    private const float StartScale = 0.7f;
    private const float EndScale = 1.5f;
    private const float Seconds = 0.35f;

    private static readonly PerLaunch<MaterialPool> materialsPool = new(() => new MaterialPool());

    public Material originalMaterial = null!;
    public List<MeshRenderer> renderers = [];
    public List<ParticleSystem> particleSystems = [];
    public Transform targetRenderer = null!;

    private readonly Action finish;
    private Material? currentMaterial;
    private Color currentColor;

    public HeelCollectEffect() => finish = DoDestroy;

    public Color emissionColor { get; private set; }

    public void Init(Vector3 position, Color color, Color emission)
    {
        Transform.Position = position;
        // A flash restarted before its end still holds a copy; without this, that copy would never
        // get back to the pool.
        materialsPool.Value.Return(ref currentMaterial);
        currentMaterial = materialsPool.Value.Take(originalMaterial);
        foreach (var renderer in renderers)
        {
            Array.Fill(renderer.Materials, currentMaterial);
        }

        foreach (var system in particleSystems)
        {
            system.StartColor = color;
            system.Play();
        }

        emissionColor = emission;
        currentMaterial.SetColor(Material.EmissionColor, emission);
        currentMaterial.Color = currentColor = color.WithAlpha(StartAlpha);
        // A tween left from an earlier flash would call finish and end the new one early.
        targetRenderer.KillTweens();
        targetRenderer.LocalScale = new Vector3(StartScale);
        targetRenderer.TweenScale(EndScale, Seconds).OnComplete(finish);
    }

    protected override void OnFrame()
    {
        if (currentMaterial is not null && currentColor.A > 0)
        {
            currentColor.A -= FadePerSecond * Clock.Delta;
            currentMaterial.Color = currentColor;
        }
    }

    private void DoDestroy()
    {
        materialsPool.Value.Return(ref currentMaterial);
        Owner.SetActive(false);
    }
}
