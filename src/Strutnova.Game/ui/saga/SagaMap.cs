using Strutnova.Game.Foundation;
using Strutnova.Game.Framework;
using Strutnova.Game.WidgetKit;

namespace Strutnova.Game.UI;

/// <summary>The map of levels. It can be looked at from the hub, and opens by itself to walk the marker on after some levels.</summary>
public sealed partial class SagaMap : GUIBase<SagaMap.Data>
{
    private readonly SagaNodes nodes = new();
    private Data? data;
    private bool canExit;

    /// <summary>Raised with the scroll view's normalised position.</summary>
    public event Action<Vector2>? OnScroll;

    protected override void OnShow(ShowRequest<Data> request)
    {
        SetInteractable(true);
        (data, SagaProgress.HasLevelUp, isHiding) = (request.Data, false, false);
        popup.Hidden();
        introPopup.Hide();
        border.Show();

        var isFromResult = data?.isShowMoving ?? false;
        FireEventManager.sagamap_show(isFromResult);
        MapScroll.Scrolled = OnScrollMap;
        if (!nodes.IsBuilt)
        {
            nodes.Build(map, levelPrefab, assetsSO, () => GetShowLevel(isFromResult));
            MapScroll.NormalizedPosition = 0;
        }

        StartRoutine(ShowMap(isFromResult, isShowIntro: isFromResult && CurrentLevel == IntroLevel));
    }

    public override void OnBackKeyAndroid()
    {
        if (canExit && popup.IsShowing)
        {
            popup.Hide();
        }
        else if (canExit)
        {
            Exit();
        }
    }

    public void OnCharacterIconClick()
    {
        if (canExit && !isHiding)
        {
            StartRoutine(ScrollToPosition(character.Transform.Position, FindMarkerSeconds, Ease.OutCirc));
        }
    }

    public int TotalLevels => nodes.TotalLevels;

    public SagaLevel? GetSagaLevel(int level) => nodes.Get(level);

    /// <summary>The level that the marker stands on when the map opens.</summary>
    public int GetShowLevel(bool showMove) => Math.Min(TotalLevels, CurrentLevel - (showMove ? 1 : 0));

    public void SetInteractable(bool status) => canExit = exitButton.Interactable = MapScroll.Interactable = status;

    // Another screen or a new song can close the map in the middle of any of its motions.
    protected override void OnDisable()
    {
        Tween.KillAll(this);
        Tween.KillAll(MapScroll);
        offScreenChecker.HideIcons();
        content.Filling().LocalScale = Vector3.One;
    }

    /// <summary>Wakes the nodes in view, except while the map closes, when it is shrinking anyway.</summary>
    private void RefreshMap()
    {
        if (!isHiding)
        {
            nodes.Cull(content.WorldRect);
        }
    }

    private void OnScrollMap(float position)
    {
        RefreshMap();
        OnScroll?.Invoke(new Vector2(0, position));
    }

    public sealed class Data
    {
        /// <summary>Walks the marker from the previous level to the current one.</summary>
        public bool isShowMoving;

        /// <summary>The point in the world that the map shrinks into when it closes.</summary>
        public Vector3 startPosition;

        public Action? OnHide;
    }
}
