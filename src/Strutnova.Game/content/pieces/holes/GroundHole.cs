namespace Strutnova.Game.Content;

/// <summary>An opening in the track. The player falls once she is well inside it.</summary>
public sealed class GroundHole : ItemBase
{
    private const float FALL_OFFSET_X = 0.5f;
    private const float FALL_OFFSET_Z = 1;
    private const float SightDistance = 1000;
    private const float LargestScale = 1000;

    public Type HoleType;
    public Transform renderContainer = null!;
    public ParticleSystem? waterSplash;
    public Collider? triggerCollider;

    /// <summary>Cuts the opening out of the ground while it is shown.</summary>
    public SceneObject? holeMask;
    public bool needInit = true;
    public float scaleUnit = Lanes.Width;
    public float scaleX = 1;
    public float scaleZ = 1;
    public int checkLayer;

    private readonly List<Vector3> waysPast = [];
    private float leftPadding;
    private float rightPadding;
    private float endZ = float.MaxValue;
    private bool checkEnable;

    public enum Type
    {
        Normal,

        /// <summary>Part of a map piece, so it cannot be taken away by itself.</summary>
        EmptyGround,
    }

    /// <param name="param">The width in lanes and the length in lane widths.</param>
    public void InitWithData(string? param)
    {
        holeMask?.SetActive(false);
        scaleUnit = Lanes.Width;
        if (param is null)
        {
            Log.Info("null param for groundhole");
            return;
        }

        (scaleX, scaleZ) = (Scale(param, 0), Scale(param, 1)) is ({ } width, { } length) ? (width, length) : (1, 1);
    }

    public override bool IsOutOfCamera() => CameraHasPassed(endZ);

    /// <summary>The lanes beside the hole where it ends: a perfect run keeps out of it until then.</summary>
    public override List<Vector3> GetPerfectPositions() => triggerCollider?.Bounds is { } zone
        ? LanesBeside(zone.Min.X, zone.Max.X, Transform.Position.Y, zone.Max.Z, waysPast)
        : base.GetPerfectPositions();

    public override Vector3 GetPerfectPosition() => GetPerfectPositions() is [var first, ..] ? first : Transform.Position;

    public bool IsVisible()
    {
        if (Camera.Main is not { } camera)
        {
            return false;
        }

        var eye = camera.Transform.Position;
        var farEdge = renderContainer.Position + Vector3.Forward * renderContainer.LocalScale.Z;
        return Physics.Raycast(eye, (farEdge - eye).Normalized, out var hit, SightDistance, checkLayer)
            && hit.Collider.Owner.Tag == Constants.Tags.GROUND_HOLE;
    }

    public void OnTriggerStay(Collider other)
    {
        if (triggerCollider is null || !TrackPorts.Clock?.IsPlaying == true || !other.IsPlayer() || TrackPorts.Player!.CurrentState == State.Fall)
        {
            return;
        }

        // One step at top speed is longer than the inside of a short hole, so take the deepest point of the whole step.
        var position = other.Transform.Position;
        var deepest = Maths.Clamp(triggerCollider.Bounds.Center.Z, position.Z - MathF.Max(other.LastMove.Z, 0), position.Z);
        if (IsFullyInsideCollider(position.WithZ(deepest)))
        {
            TrackPorts.Player!.Fall(this);
            waterSplash?.Transform.Position = position.WithY(waterSplash.Transform.Position.Y);
        }
    }

    public bool IsFullyInsideCollider(Vector3 pos) =>
        triggerCollider?.Bounds is { } zone
        && MathF.Abs(pos.X - zone.Center.X) < zone.Extents.X - FALL_OFFSET_X
        && MathF.Abs(pos.Z - zone.Center.Z) < zone.Extents.Z - FALL_OFFSET_Z;

    /// <summary>A splash, in the themes that have water under the track.</summary>
    public void PlayFallDeathEffect()
    {
        if (TrackPorts.Theme!.ThemeID is Constants.Theme.BEACH_THEME or 2 or 5)
        {
            waterSplash?.Play();
        }
    }

    public List<int> GetLanesInHole(int startLane) => [.. Enumerable.Range(0, Math.Max((int)scaleX, 1)).Select(step => startLane + step)];

    public float GetLength() => scaleZ * scaleUnit;

    public float ScaleZ() => scaleZ;

    protected override void DoInit()
    {
        if (needInit)
        {
            Init();
            ProcessChildScale();
            UpdateChildPosition();
            checkEnable = true;
        }
    }

    protected override void OnFrame()
    {
        if (checkEnable && IsVisible())
        {
            holeMask?.SetActive(true);
            checkEnable = false;
        }

        base.OnFrame();
    }

    /// <summary>A hole in an outer lane reaches past the edge, so that no sliver of runway is left beside it.</summary>
    private void Init()
    {
        leftPadding = levelNote.Lane == Lanes.First ? scaleUnit : 0;
        rightPadding = levelNote.Lane + (int)scaleX == Lanes.Count ? scaleUnit : 0;
        MoveToLane();
    }

    private void ProcessChildScale() =>
        renderContainer.LocalScale =
            new Vector3(scaleX * scaleUnit + leftPadding + rightPadding, renderContainer.LocalScale.Y, GetLength());

    private void UpdateChildPosition()
    {
        var size = renderContainer.LocalScale;
        renderContainer.LocalPosition = new Vector3((size.X - scaleUnit) / 2 - leftPadding, renderContainer.LocalPosition.Y, 0);
        endZ = renderContainer.Position.Z + size.Z;
    }

    private static float? Scale(string param, int part) =>
        ObjectCode.Number(ObjectCode.Part(param, part)) is >= 0 and <= LargestScale and var scale ? scale : null;
}
