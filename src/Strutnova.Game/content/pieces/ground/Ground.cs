namespace Strutnova.Game.Content;

/// <summary>Plain runway, made of segments of the theme's ground. Its obstacle charges a runner who steps up onto it.</summary>
public class Ground : MapItemBase
{
    private const float ThinDepth = 1;
    private const float SolidDepth = 50;

    public Transform groundRenderer = null!;
    public Obstacle? obstacle;
    public List<Renderer> meshRenderer = [];
    public List<SceneObject> groundObjects = [];
    public int activeGround;

    /// <summary>What the segments are made from, and whether they are deep blocks or thin slabs.</summary>
    private (Template? Template, bool Solid) segmentKind;
    private int height;

    /// <summary>A copy of a ground template whose top lies at its parent's height.</summary>
    public static SceneObject CreateSegment(Template template, Transform parent, bool solid)
    {
        var depth = solid ? SolidDepth : ThinDepth;
        var segment = template.Instantiate(parent);
        segment.Transform.LocalPosition = segment.Transform.LocalPosition.WithY(-depth / 2);
        segment.Transform.LocalScale = segment.Transform.LocalScale.WithY(depth);
        return segment;
    }

    public void UpdateHeight(int height, bool dropAll)
    {
        this.height = height;
        MarkHeight();
        if (obstacle is not null)
        {
            // A continue hides the obstacle that the player failed on.
            obstacle.Owner.SetActive(true);
            obstacle.Init();
            obstacle.UpdateHeight(height, dropAll);
        }
    }

    public override void UpdateRenderer()
    {
        groundRenderer.LocalPosition = Vector3.Zero;
        activeGround = Math.Max((int)(Span.Length() / Constants.GroundConfig.LengthPerGround), 1);
        CreateGround(activeGround);
        StretchAlong(groundRenderer, activeGround);
    }

    public void CreateGround(int count)
    {
        meshRenderer.Clear();
        while (groundObjects.Count < count && segmentKind.Template is { } template)
        {
            groundObjects.Add(CreateSegment(template, groundRenderer, segmentKind.Solid));
            groundObjects[^1].Transform.LocalPosition += Vector3.Forward * (groundObjects.Count - 1);
        }

        for (var i = 0; i < groundObjects.Count; i++)
        {
            if (groundObjects[i].SetActive(i < count) is { ActiveSelf: true } segment && segment.Get<Renderer>() is { } renderer)
            {
                meshRenderer.Add(renderer);
            }
        }

        MarkHeight();
    }

    protected override void DoInit()
    {
        var solid = levelNote.objectDefine != Constants.ObjectDefine.PLATFORM;
        UseThemeSegments(solid);
        base.DoInit();
        UpdateHeight(levelNote.height, dropAll: false);
        if (obstacle is { obstacleItems: [var face, ..] })
        {
            obstacle.levelNote = levelNote;
            face.type = solid ? ObstacleItem.Type.SOLID_GROUND : ObstacleItem.Type.FLAT_GROUND;
        }

        StartRoutine(DelayUpdateMaterial());
    }

    /// <summary>Throws the segments of the last use away, since the theme may have changed.</summary>
    protected void UseThemeSegments(bool solid)
    {
        groundObjects.ForEach(segment => segment.DestroyNow());
        groundObjects.Clear();
        segmentKind = (TrackPorts.Theme!.Ground, solid);
    }

    /// <summary>Waits for the next piece, which may still move this one's end.</summary>
    protected IEnumerator DelayUpdateMaterial()
    {
        yield return Wait.EndOfFrame;
        meshRenderer.ForEach(renderer => GroundMaterialCache.Tile(renderer, length / activeGround));
    }

    protected override void ItemDestroyTrigger() => GroundMaterialCache.ReturnToPool(this);

    private void MarkHeight()
    {
        foreach (var segment in groundObjects)
        {
            segment.Get<GroundHeight>()?.Height = height;
        }
    }

    /// <summary>A ground template under a name.</summary>
    public sealed record GroundInfo(string name, Template prefab);
}
