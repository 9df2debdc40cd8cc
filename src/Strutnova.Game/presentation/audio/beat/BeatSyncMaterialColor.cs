/*
 * Keeps a renderer's tint changing with the beat. Enabling takes a material from the pool, or
 * copies originalMaterial when the pool is empty, tints it and puts it on target; OnBeat tints
 * that same material again, and disabling queues it for the next taker. The pool does not record
 * which original a copy came from, so the originals of all users have to be interchangeable.
 */
namespace Strutnova.Game.Presentation;

/// <summary>Gives a renderer a random colour on every beat, through a material borrowed from a pool that all of them share.</summary>
public sealed class BeatSyncMaterialColor : BeatSyncer
{
    private static readonly PerLaunch<Queue<Material>> materialsPool = new(() => new Queue<Material>());

    public Renderer target = null!;
    public float duration;
    public Material originalMaterial = null!;
    public Color[]? randomColors;
    public Tween? colorTween;

    private Material? currentMaterial;

    public override void OnBeat()
    {
        base.OnBeat();
        colorTween?.Kill();
        colorTween = null;
        currentMaterial?.SetColor(Material.TintColor, RandomColor());
    }

    public Material GetMaterial() => materialsPool.Value.TryDequeue(out var material) ? material : originalMaterial.Copy();

    public Color RandomColor() => randomColors is { Length: > 0 } ? Rng.Pick(randomColors) : Color.White;

    public void ReturnToPool(Material? material)
    {
        // A material queued twice would be handed to two renderers, and each beat of one would
        // recolour the other.
        if (material is not null && !materialsPool.Value.Contains(material))
        {
            materialsPool.Value.Enqueue(material);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        currentMaterial = GetMaterial();
        currentMaterial.SetColor(Material.TintColor, RandomColor());
        target.Material = currentMaterial;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ReturnToPool(currentMaterial);
    }
}
