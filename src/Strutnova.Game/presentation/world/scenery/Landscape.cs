using System.Collections.Concurrent;
using Strutnova.Game.Foundation;

namespace Strutnova.Game.Presentation.Scenery;

/// <summary>
/// A theme's loop of scenery: three tiles of four plots each, modelled when its place is first built and shared by every launch
/// there. Only the place last built keeps its plots: a player goes from place to place, and each would otherwise hold a
/// megabyte and more of meshes for the rest of the session. Its dice make a place come out the same when it is modelled again.
/// </summary>
internal sealed class Landscape
{
    /// <summary>The world height of the sea, the sand or the cloud.</summary>
    public const float Level = -8;
    public const float FogEnd = 480;

    // With four tiles, the farthest would be sent to the back as soon as it was sent to the front.
    public const int Tiles = 3;
    public const int PlotsPerTile = 4;
    public const float LoopLength = Tiles * TileLength;

    private const float TileLength = PlotsPerTile * Plot.Length;

    /// <summary>A tile's scenery begins this far before the tile, so that there is some left behind her when a camera looks back.</summary>
    private const float Overhang = 150;

    private static readonly ConcurrentDictionary<byte, Landscape> ByTheme = new();

    private readonly byte themeId;
    private readonly Action<Plot> plant;
    private volatile Lazy<PlotMesh[][]> plots;

    public Landscape(byte themeId, Action<Plot> plant)
    {
        (this.themeId, this.plant) = (themeId, plant);
        plots = Modelling();
        ByTheme[themeId] = this;
    }

    /// <summary>Whether the place's plots are modelled and kept.</summary>
    public static bool Keeps(int themeId) =>
        themeId is >= byte.MinValue and <= byte.MaxValue && ByTheme.TryGetValue((byte)themeId, out var landscape) && landscape.plots.IsValueCreated;

    public static string IdOf(byte themeId) => $"THEME_{themeId:00}";

    /// <summary>
    /// Models the plots of a place whose landscape has been made, for a worker to do before the first run's scene is built: the
    /// main thread, if it asks meanwhile, waits for the modelling in progress.
    /// </summary>
    public static void ModelAhead(int themeId)
    {
        if (themeId is >= byte.MinValue and <= byte.MaxValue && ByTheme.TryGetValue((byte)themeId, out var landscape))
        {
            _ = landscape.plots.Value;
        }
    }

    /// <param name="furnish">Adds what moves by itself to the plot of that index.</param>
    public Template Template(Action<SceneObject, int> furnish) => new(() =>
    {
        var plots = this.plots.Value;
        LetOthersGo();
        var root = new SceneObject(IdOf(themeId)) { Layer = Layers.Scenery };
        var manager = root.Add(new EnvironmentManager { Id = IdOf(themeId), ThemeID = themeId, startPosition = Vector3.Up * Level });
        var medium = root.Add(new ActiveByQuality { quality = GraphicSlide.STATE.medium });
        var high = root.Add(new ActiveByQuality { quality = GraphicSlide.STATE.high });
        for (var index = 0; index < plots.Length; index++)
        {
            if (index % PlotsPerTile == 0)
            {
                manager.environments.Add(root.Part("Tile").Add(new Environment { size = TileLength }));
            }

            var plot = manager.environments[^1].Owner.Part("Plot", Vector3.Forward * (index % PlotsPerTile * Plot.Length - Overhang));
            foreach (var (mesh, look, from) in plots[index])
            {
                var model = plot.Model(mesh, look);
                model.DrawDistance = FogEnd;
                if (from != GraphicSlide.STATE.low)
                {
                    (from == GraphicSlide.STATE.high ? high : medium).targets.Add(model.Owner);
                }
            }

            furnish(plot, index);
        }

        return root;
    });

    // Each plot draws from dice of its own, so that they can be modelled side by side and come out the same.
    private Lazy<PlotMesh[][]> Modelling() => new(() => [.. ParallelEnumerable.Range(0, Tiles * PlotsPerTile).AsOrdered()
        .WithDegreeOfParallelism(4)
        .Select(index =>
        {
            var plot = new Plot(themeId, index);
            plant(plot);
            return plot.Build();
        })]);

    // A place whose modelling a worker has begun is left to finish: it is the one that the next run is expected in.
    private void LetOthersGo()
    {
        foreach (var other in ByTheme.Values)
        {
            if (other != this && other.plots.IsValueCreated)
            {
                other.plots = other.Modelling();
            }
        }
    }
}
