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

    /// <summary>
    /// Bakes the two animator controllers and models these figures, for a worker to do while the logo plays: building the first
    /// run's scene did it all on the main thread, a quarter of a second after the logo had stopped. It is pure data, and what the
    /// main thread asks for in the meantime it waits for rather than makes twice.
    /// </summary>
    public static void ModelAhead(IReadOnlyCollection<string> ids)
    {
        _ = FigureControllers.Actor;
        _ = FigureControllers.Runner;
        foreach (var design in Wardrobe.Everyone.Where(design => ids.Contains(design.Id)))
        {
            design.Model();
        }
    }
}
