using Strutnova.Game.Content;
using Strutnova.Game.Foundation;
using Strutnova.Game.Run;

namespace Strutnova.Game.Presentation;

/// <summary>At the high setting, lets the runway at the runner's level mirror her and what lies just ahead of her.</summary>
public sealed class RunwayMirror : Behaviour
{
    public Player player = null!;
    public PlanarReflection reflection = null!;

    /// <summary>The material of every stretch of runway, which all share one mirrored picture.</summary>
    public static Material Surface => RunwayRenderer.Surface;

    /// <summary>A reflection belongs to one renderer, so a speck of the runway's material goes along with her to stand for all.</summary>
    public static void Build(SceneObject world, Player player)
    {
        var speck = world.Model(Quads.Flat, Surface, scale: new Vector3(0.001f), name: "RunwayMirror").Owner;
        speck.Layer = Layers.Ground;
        var reflection = speck.Add(new PlanarReflection
        {
            Reach = 110,
            LayersToReflect = ~Layers.Mask(Layers.Ground, Layers.Scenery, Layers.TransparentFX),
        });
        speck.Add(new RunwayMirror { player = player, reflection = reflection });
    }

    protected override void OnLateFrame()
    {
        var polish = ThemeController.Instance.CurrentTheme?.runwayPolish ?? 0;
        var hasFinished = player.currentState is State.Win or State.PerfectWin;
        reflection.ReflectionAlpha = polish;
        reflection.Enabled = polish > 0 && GameManager.GraphicSetting == GraphicSlide.STATE.high && !hasFinished;
        Transform.Position = player.Transform.Position.WithY(player.playerMovement.landY);
    }
}
