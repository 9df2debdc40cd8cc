namespace Strutnova.Game.Presentation;

/// <summary>Ready-dressed figures for scenes that need no runner: partners, crowds, actors and pictures.</summary>
public static class Figures
{
    /// <summary>A figure 1.8 tall on the origin, facing +z, in the state "Idle". It takes its parent's layer.</summary>
    /// <param name="controller">For one that does not run the track, <see cref="FigureControllers.Actor"/>.</param>
    public static CharacterRenderer Create(
        string id, Transform? parent = null, string? heels = "Heels_1", string? wings = null, AnimatorController? controller = null)
    {
        var template = CharacterAsset.Shipped.GetAssetInfoById(id)?.GetCharacterRenderer()
            ?? throw new ArgumentException($"There is no character {id}.", nameof(id));
        var figure = template.Instantiate(parent, made => made.SetLayerWithChildren(parent?.Owner.Layer ?? made.Layer));
        figure.targetAnimator.Controller = controller ?? FigureControllers.Runner;
        figure.Init(id, heels, wings, isForGameplay: true);
        return figure;
    }
}
