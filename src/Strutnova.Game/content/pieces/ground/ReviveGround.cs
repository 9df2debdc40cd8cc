namespace Strutnova.Game.Content;

/// <summary>The run-up that is laid under a player who continues after the ground she stood on has gone.</summary>
public sealed class ReviveGround : Ground
{
    /// <param name="height">The height in heels of the piece that it leads onto, so that stepping across is free.</param>
    public void Init(Vector3 start, Vector3 end, int height)
    {
        length = end.Z - start.Z;
        Transform.Position = start;
        startPosition.LocalPosition = Vector3.Zero;
        endPosition.LocalPosition = Vector3.Forward * length;
        UseThemeSegments(solid: false);
        UpdateRenderer();
        UpdateHeight(height, dropAll: false);
        StartRoutine(DelayUpdateMaterial());
    }
}
