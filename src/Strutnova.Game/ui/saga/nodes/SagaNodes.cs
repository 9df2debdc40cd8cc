using Strutnova.Game.WidgetKit;

namespace Strutnova.Game.UI;

/// <summary>The map's level nodes: made at the map's first showing and kept, and awake only while they are in view.</summary>
internal sealed class SagaNodes
{
    /// <summary>How far beyond the screen a node stays awake: as far as its rays reach.</summary>
    private const float ViewMargin = 220;

    private readonly List<SagaMapSection> mapSections = [];
    private readonly List<SagaLevel> sagaLevels = [];
    private CanvasParticles explosionEffect = null!;
    private int cached_level = -1;

    public bool IsBuilt { get; private set; }

    public int TotalLevels => sagaLevels.Count;

    public SagaLevel? Get(int level) => sagaLevels.ElementAtOrDefault(level - 1);

    /// <summary>Lays a node on each place of each section of <paramref name="map"/>, in order, and shows them at a level.</summary>
    public void Build(RectTransform map, Template<SagaLevel> levelPrefab, SagaMapAssetsSO assets, Func<int> showLevel)
    {
        mapSections.AddRange(map.Children.Select(child => child.Get<SagaMapSection>()).OfType<SagaMapSection>());
        foreach (var section in mapSections)
        {
            foreach (var (index, position) in section.LevelsPositions.Index())
            {
                var (node, level) = (levelPrefab.Instantiate(position), TotalLevels + 1);
                var hasReward = SagaMap.HasGift(level, out var reward);
                node.Init(
                    section.GetPath(index), level, hasReward, isUnlocked: false, SagaMap.UNLOCK_THEME_LEVELS.Contains(level), isVisiting: false);
                sagaLevels.Add(node);
                if (hasReward)
                {
                    node.SetReward(reward);
                }
            }
        }

        Show(showLevel());
        explosionEffect = assets.ExplosionEffectPrefab.Instantiate(map);
        IsBuilt = true;
    }

    /// <summary>Unlocks the levels up to <paramref name="showLevel"/> and puts the marker's visit on it.</summary>
    public void Show(int showLevel)
    {
        if (showLevel == cached_level)
        {
            return;
        }

        for (var level = 1; level <= TotalLevels; level++)
        {
            var node = sagaLevels[level - 1];
            (node.IsUnlocked, node.IsVisiting) = (level <= showLevel, level == showLevel);
            if (level < showLevel)
            {
                node.Path?.Show();
            }
            else
            {
                node.Path?.Hide();
            }
        }

        cached_level = showLevel;
    }

    /// <summary>Says which level the nodes now show, when a walk has changed them by hand; -1 while they match none.</summary>
    public void Showing(int level) => cached_level = level;

    /// <summary>Wakes the nodes that lie within <paramref name="view"/>, or near enough, and puts the others to sleep.</summary>
    public void Cull(Rect view)
    {
        view = ((Insets)(-ViewMargin)).Shrink(view);
        foreach (var node in sagaLevels)
        {
            var isInView = view.Contains(node.Transform.Position.AsVector2());
            node.Owner.SetActive(isInView);
            if (isInView)
            {
                node.ReFresh();
            }
        }
    }

    /// <summary>One explosion serves every unlock: it moves to the node that opens.</summary>
    public void PlayExplosionAt(int level)
    {
        if (Get(level) is { } node)
        {
            explosionEffect.Transform.SetParent(node.EffectContainer, keepWorldPose: false);
            explosionEffect.Play();
        }
    }

    public void TurnOffEffects() => sagaLevels.ForEach(node => node.OnHide());
}
