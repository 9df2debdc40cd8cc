namespace Strutnova.Game.UI;

/// <summary>The map of levels.</summary>
public sealed class SagaMap : UnbuiltScreen
{
    public static readonly Template<SagaMap> Template = StandIn<SagaMap>(); // TODO(#15)

    public static bool IsActive() => ABTestChecker.HasSagaMap();

    public static bool NeedShowMap() => false; // TODO(#15)

    public static void OnLevelUp() { } // TODO(#15)

    public sealed class Data
    {
        public bool isShowMoving;
        public Vector3 startPosition;
        public Action? OnHide;
    }
}
