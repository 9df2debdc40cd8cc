namespace Strutnova.Game.Content;

/// <summary>An obstacle built from cells at each placement: the note's own, or those of a library obstacle.</summary>
public sealed class Obstacle2 : Obstacle
{
    public string objectDefine = "";
    public Transform columnParent = null!;
    public Template<ObstacleColumn> columnPrefab = null!;
    public ObstacleAsset obstacleAsset = null!;

    private readonly Queue<ObstacleColumn> inactiveColumns = [];
    private readonly Dictionary<(int X, int Z), ObstacleColumn> columnMapper = [];

    /// <summary>The pick-ups found in a column just filled, kept so that an obstacle's spawn makes no list of its own.</summary>
    private readonly List<Collectable> pickUps = [];

    public override void Init()
    {
        // The columns find the ground later, but the pick-ups leave them now and would stay buried in raised ground.
        Transform.Position += Vector3.Up * levelNote.height * TrackPorts.StandHeight;
        base.Init();
        stayOnGround = true;
        foreach (var child in childItems)
        {
            (child.levelNote, child.Loop) = (levelNote, Loop);
        }

        OnPlaceOnGround();
    }

    public void InitWithData(string id, bool force, LevelBuilder.ObjectInfo? info)
    {
        if (!force && id == objectDefine)
        {
            return;
        }

        objectDefine = id;
        spawnDiamond = false;
        ResetColumns();
        var definition = info?.noteData is { HasObjectDefine: true, objectDefines: { } cells }
            ? new ObstacleInfo { id = id, objectDefines = [.. cells] }
            : obstacleAsset.GetObstacleInfoById(id);
        foreach (var cell in definition?.objectDefines ?? [])
        {
            if (!columnMapper.ContainsKey((cell.x, cell.z)))
            {
                AddColumn(cell.x, cell.z).Init(definition!.GetObjectAt(cell.x, cell.z));
                pickUps.Clear();
                foreach (var pickUp in columns[^1].Owner.GetAllInChildren(into: pickUps))
                {
                    Adopt(pickUp);
                }
            }
        }

        // A row behind the front one costs only what it adds, over the rows before it as they stand by then.
        foreach (var column in columns)
        {
            if (column.z > 0)
            {
                column.obstacleItem.UpdateHeight(column.obstacleItem.height - HeightInFrontOf(column));
            }
        }
    }

    public void LoadObstacle() => InitWithData(objectDefine, force: true, info: null);

    public override void Deactive()
    {
        base.Deactive();

        // Now and not at the next use, when the columns' heels and moving boxes may belong to someone else.
        ResetColumns();
        objectDefine = "";
    }

    private int HeightInFrontOf(ObstacleColumn column)
    {
        var height = 0;
        foreach (var other in columns)
        {
            if (other.x == column.x && other.z >= 0 && other.z < column.z)
            {
                height += other.obstacleItem.height;
            }
        }

        return height;
    }

    private ObstacleColumn AddColumn(int x, int z)
    {
        var column = inactiveColumns.TryDequeue(out var kept) ? kept : columnPrefab.Instantiate(columnParent);
        column.Owner.SetActive(true);
        (column.x, column.z) = (x, z);
        column.Transform.LocalPosition = new Vector3(x * Lanes.Width + Constants.Configs.MIN_X, 0, z * Lanes.Width);
        column.obstacleItem.obstacleParent = this;
        columns.Add(column);
        columnMapper[(x, z)] = column;
        obstacleItems.Add(column.obstacleItem);
        lines.Add(column.Transform);
        return column;
    }

    private void ResetColumns()
    {
        foreach (var column in columns)
        {
            column.ResetItems();
            column.Owner.SetActive(false);
            inactiveColumns.Enqueue(column);
        }

        columns.Clear();
        columnMapper.Clear();
        obstacleItems.Clear();
        lines.Clear();
    }
}
