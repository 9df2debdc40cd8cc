namespace Strutnova.Game.Presentation;

/// <summary>The shipped catalogue of characters who wait at the finish.</summary>
internal static class Partners
{
    private const float SeenFrom = 150;

    /// <summary>The ones who wait at the finish of an ordinary run, and so are built with the run's scene.</summary>
    public static IReadOnlyList<string> Waiting { get; } = ["BOY_1", "BOY_2"];

    private static readonly PerLaunch<EndGameNPCAsset> catalogue = new(() => new EndGameNPCAsset
    {
        _endGameNPCInfos = [.. Waiting.Select(Partner)],
        _muscleBoyNPCInfos = [Partner(WinNPC.FootageCharacter)],
    });

    public static EndGameNPCAsset Catalogue => catalogue.Value;

    /// <summary>Models the partners behind the loading screen: in a fast song the ending is spawned in mid-run.</summary>
    public static void WarmUp()
    {
        foreach (var partner in Catalogue._endGameNPCInfos)
        {
            partner.Prefab?.Instantiate(prepare: copy => copy.SetActive(false)).DestroyNow();
        }
    }

    private static EndGameNPCInfo Partner(string id) => new(id, new Template(() =>
    {
        var root = new SceneObject(id);
        var figure = Figures.Create(id, root.Transform, heels: null, controller: FigureControllers.Actor);
        figure.Transform.LocalScale = new Vector3(FigureRig.TrackScale);
        root.Shadow(4);
        root.GetAllInChildren<Renderer>(includeHidden: true).ForEach(part => part.DrawDistance = SeenFrom);
        root.Add(new RandomAnimation { targetAnimator = figure.targetAnimator, animationNames = [.. FigureStates.EndingPoses] });
        return root;
    }));
}
