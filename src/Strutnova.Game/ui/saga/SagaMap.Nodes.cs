/*
 * Turns the places that SagaTrail laid out into SagaLevel nodes and keeps their state in step with
 * the marker. Init fills sagaLevels in climbing order, so level n sits at index n - 1, and the
 * other methods count on that. UpdateData sets what is unlocked, visited and walked, while
 * RefreshMap puts nodes outside the view to sleep.
 */
using Strutnova.Game.WidgetKit;

namespace Strutnova.Game.UI;

// The levels' nodes: made at the first showing, and awake only while they are in view.
public sealed partial class SagaMap
{
    /// <summary>How far beyond the screen a node stays awake: as far as its rays reach.</summary>
    private const float ViewMargin = 220;

    private readonly List<SagaMapSection> mapSections = [];
    private readonly List<SagaLevel> sagaLevels = [];
    private CanvasParticles explosionEffect = null!;
    private bool isInited;
    /// <summary>
    /// Matches no level number, so the first UpdateData gets past its early return.
    /// </summary>
    private int cached_level = -1;

    public int TotalLevels => sagaLevels.Count;

    /// <summary>
    /// Levels count from 1; zero, or a number past the last node, gives null.
    /// </summary>
    public SagaLevel? GetSagaLevel(int level) => sagaLevels.ElementAtOrDefault(level - 1);

    /// <summary>The level that the marker stands on when the map opens.</summary>
    public int GetShowLevel(bool showMove) => Math.Min(TotalLevels, CurrentLevel - (showMove ? 1 : 0));

    private void Init(bool isShowMove)
    {
        mapSections.AddRange(map.Children.Select(child => child.Get<SagaMapSection>()).OfType<SagaMapSection>());
        foreach (var section in mapSections)
        {
            foreach (var (index, position) in section.LevelsPositions.Index())
            {
                // TotalLevels grows with each Add below, so numbering runs on across sections:
                // after the Beach's nine nodes, the Mountain's first becomes 10.
                var (node, level) = (levelPrefab.Instantiate(position), TotalLevels + 1);
                var hasReward = HasGift(level, out var reward);
                node.Init(
                    section.GetPath(index), level, hasReward, isUnlocked: false, UNLOCK_THEME_LEVELS.Contains(level), isVisiting: false);
                sagaLevels.Add(node);
                if (hasReward)
                {
                    node.SetReward(reward);
                }
            }
        }

        // Has to follow the loop, since GetShowLevel caps its result at the number of nodes made
        // so far.
        UpdateData(GetShowLevel(isShowMove));
        explosionEffect = assetsSO.ExplosionEffectPrefab.Instantiate(map);
        MapScroll.NormalizedPosition = 0;
        isInited = true;
    }

    private void UpdateData(int showLevel)
    {
        if (showLevel == cached_level)
        {
            return;
        }

        // With showLevel 5, levels 1 to 5 are unlocked, 5 is the visited one, and the paths
        // leaving 1 to 4 show as walked.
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

    private void RefreshMap()
    {
        if (isHiding)
        {
            return;
        }

        // Shrinking by a negative inset widens the rectangle by 220 on each side.
        var view = ((Insets)(-ViewMargin)).Shrink(content.WorldRect);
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

    private void PlayExlosionAtLevel(int level)
    {
        if (GetSagaLevel(level) is { } node)
        {
            // One effect serves all levels: it moves to the node's container and, without its
            // world pose, takes its place relative to that.
            explosionEffect.Transform.SetParent(node.EffectContainer, keepWorldPose: false);
            explosionEffect.Play();
        }
    }

    private void TurnOffLevelsEffect() => sagaLevels.ForEach(node => node.OnHide());
}
