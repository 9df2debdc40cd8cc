using Strutnova.Game.Foundation;

namespace Strutnova.Game.Content;

/// <summary>
/// Turns a level's layout into track objects, a few seconds ahead of the music. Its parts do the work; it builds them, starts and
/// resets them together, and keeps the names that its callers know.
/// </summary>
public sealed partial class ObjectGenerator : Behaviour, IEndlessTrack
{
    /// <summary>Far enough for the end of what has been spawned to lie in the haze, even in a slow song.</summary>
    private const float LookAheadSeconds = 10;

    private static readonly PerLaunch<ObjectGenerator> instance = new();

    public Action? OnInitCompleted;
    public ReviveGround reviveGround = null!;

    private readonly TrackMeasures measures = new();
    private readonly TrackObjects objects;
    private readonly TrackHeels heels;
    private readonly EndlessLoop endless;
    private readonly PieceSetUp setUp;
    private readonly MapSpawner map;
    private readonly ItemSpawner items;
    private readonly RivalHeelSpawner rivalHeels;
    private RevivePoint revive = null!;
    private bool hasTutorial;

    public ObjectGenerator()
    {
        objects = new TrackObjects(measures);
        (setUp, heels) = (objects.SetUp, objects.TrackHeels);
        endless = new EndlessLoop(measures, this);
        map = new MapSpawner(measures, objects, setUp, endless);
        items = new ItemSpawner(measures, objects, map, setUp);
        rivalHeels = new RivalHeelSpawner(objects, setUp, heels);
    }

    public static ObjectGenerator Instance => instance.Value;

    public Action? OnActiveItemsAdded { get => objects.Added; set => objects.Added = value; }

    public ObstacleAsset obstacleAsset { get => objects.Obstacles; set => objects.Obstacles = value; }

    public Transform startPoint { get => measures.StartPoint; set => measures.StartPoint = value; }

    /// <summary>How many seconds ahead of the music objects appear.</summary>
    public float timeOffset { get => measures.LookAhead; set => measures.LookAhead = value; }

    /// <summary>Where song time 0 lies.</summary>
    public Vector3 startPosition { get => measures.Start; set => measures.Start = value; }

    /// <summary>How many items are put out at once as spawning or a pass starts.</summary>
    public int maxItems { get => items.Ahead; set => items.Ahead = value; }

    /// <summary>How many pieces of the map are kept spawned ahead.</summary>
    public int maxMapItems { get => map.Ahead; set => map.Ahead = value; }

    public static bool IsActiveDolphinEffect(RunOptions options) => CodePools.DolphinsShown(options);

    public List<ItemBase> ActiveItems => objects.Items;

    public List<ItemBase> ActiveMapItems => objects.Pieces;

    public LevelBuilder Layout => measures.Layout;

    bool IEndlessTrack.Spawning
    {
        set => items.Spawning = map.Spawning = value;
    }

    private static IRunClock Run => TrackPorts.Clock!;

    /// <summary>Builds the generator, its revive ground and the pools' root into the run's scene.</summary>
    public static ObjectGenerator Create(SceneObject parent, Transform startPoint)
    {
        var generator = instance.Value = parent.Child("Track").Add<ObjectGenerator>();
        PoolManager.Create(generator.Transform);
        generator.startPoint = startPoint;
        generator.timeOffset = LookAheadSeconds;
        generator.obstacleAsset = ObstacleAsset.Shipped;
        generator.reviveGround = GroundTemplates.Revive.Instantiate(generator.Transform, ground => ground.SetActive(false));
        generator.revive = new RevivePoint(generator.measures, generator.objects, generator.map, generator.reviveGround);
        return generator;
    }

    /// <summary>How far the bridges and rails before a song time pull it back, and where the last of them starts or ends.</summary>
    public static (float Diff, Vector3 Position) GetDistanceDiffByTime(float time, bool interpolate) =>
        TrackMeasures.Corrections.At(time, interpolate);

    /// <summary>Where along the track the runner is at a song time.</summary>
    public float TrackZ(float time, int loop) => measures.TrackZ(time, loop);

    /// <summary>The world height of ground that is so many heels high.</summary>
    public float TrackY(int height) => measures.TrackY(height);

    /// <param name="hasTutorial">Spawning then waits for <see cref="StartSpawn"/>, after the tutorial's own intro.</param>
    public void Init(LevelContent content, Transform target, bool endless, bool hasTutorial)
    {
        ResetObjects();
        (measures.Level, measures.Target, this.endless.IsEndless, this.hasTutorial) = (content, target, endless, hasTutorial);
        map.ClearCorrections();
        measures.Layout.Init(content, endless);
        measures.StartAt(startPoint.Position);
        OnInitCompleted?.Invoke();
        if (!hasTutorial)
        {
            StartSpawn();
        }
    }

    public void StartSpawn()
    {
        if (hasTutorial)
        {
            map.SkipLeadIn(Run.Loop);
        }

        var wholeLevel = measures.Options.UseCreativeCamera2;
        for (var i = 0; i < (wholeLevel ? measures.Layout.MapCount : maxMapItems); i++)
        {
            CheckAndCreateMap(Run.Loop);
        }

        for (var i = 0; i < (wholeLevel ? measures.Layout.ItemCount : maxItems); i++)
        {
            CheckAndCreateItem(fromStart: true, Run.Loop);
        }

        setUp.StartNumbering();
        for (var i = 0; i < maxItems; i++)
        {
            setUp.CheckAndCreateDebugNumber(Run.Loop);
        }

        Listen();
        items.Spawning = map.Spawning = true;
        endless.Started();
        OnActiveItemsAdded?.Invoke();
        heels.TakeEquipped();
    }

    public void ResetObjects()
    {
        revive.Reset(startPoint.Position);
        items.Reset();
        map.Reset();
        endless.Reset();
        objects.Reset();
        heels.Reset();
        setUp.Reset();
        PoolManager.GetPool(Constants.ObjectDefine.DIAMOND)?.ReturnAll();
        PoolManager.GetPool(PoolNames.Heels)?.ReturnAll();
    }

    /// <summary>Spawns the next map piece, however far ahead it lies.</summary>
    public ItemBase? CheckAndCreateMap(int loop) => map.CheckAndCreateMap(loop);

    public void AddDistanceDiff(float diff, float timeAppear, Vector3 position) => map.AddDistanceDiff(diff, timeAppear, position);

    /// <summary>Spawns the next item, however far ahead it lies: at its place, or at the very start of the track.</summary>
    public void CheckAndCreateItem(bool fromStart, int loop) => items.CheckAndCreateItem(fromStart, loop);

    /// <summary>Swaps an item of the level for a stage reward or a shoe to try on, when one is due.</summary>
    /// <param name="itemIndex">The item's place in the level, counted from 1.</param>
    public string ProcessObjectDefine(string define, int itemIndex) => items.ProcessObjectDefine(define, itemIndex);

    /// <summary>Puts a heel for the rival beside one of the player's, and one for each further rival in a race.</summary>
    public void CheckAndCreateItemForNPC(ItemBase? item, bool nextToLane) => rivalHeels.CheckAndCreateItemForNPC(item, nextToLane);

    /// <summary>
    /// Takes the object for a code from its pool and sets it up for its note. Null when there is none or its note is unusable.
    /// </summary>
    public ItemBase? GetItem(string? objectDefine, LevelBuilder.ObjectInfo? objectInfo = null) => objects.Take(objectDefine, objectInfo);

    public ItemBase? GetItemById(string poolName, string objectDefine) => CodePools.Take(poolName, objectDefine);

    /// <summary>Registers an object that its owner took from a pool itself.</summary>
    public void AddActiveItem(ItemBase? item, string objectDefine) => objects.Add(item, objectDefine);

    void IEndlessTrack.SpawnRestOfPass() => map.SpawnMapUntil(float.PositiveInfinity, Run.Loop);

    bool IEndlessTrack.TryAppendPass(int loop, out ItemBase? first)
    {
        first = null;
        if (map.LastPiece is not { } last)
        {
            return false;
        }

        setUp.NewPass();
        first = map.AppendPass(last, loop);
        items.StartPass(loop);
        return true;
    }

    void IEndlessTrack.BeginPass()
    {
        Run.NextLoop();
        Run.OnStartAudio();
    }

    protected override void OnFrame()
    {
        if (TrackPorts.Clock?.IsPlaying != true)
        {
            return;
        }

        items.CheckAndCreateItemBaseOnPlayerTime();
        if (endless.QueuedPieces > 0)
        {
            endless.TakeQueuedPiece();
            CheckAndCreateMap(map.LastPiece?.Loop ?? Run.Loop);
        }
        else
        {
            map.CheckAndCreateMapBaseOnPlayerTime();
        }
    }

    /// <summary>Until the scene goes, since the player record and the rival's event outlive it.</summary>
    private void Listen()
    {
        var (clock, player, record, rivals) = (Run, TrackPorts.Player!, UserDataService.Instance, TrackPorts.Rivals!);
        SubscribeUntilDestroyed(endless.OnLoopChanged, handler => clock.LoopChanged += handler, handler => clock.LoopChanged -= handler);
        SubscribeUntilDestroyed(
            endless.OnEndlessFinishTrigger, handler => player.EndlessFinished += handler, handler => player.EndlessFinished -= handler);
        SubscribeUntilDestroyed(OnPlayerShoeChanged, handler => player.ShoeChanged += handler, handler => player.ShoeChanged -= handler);
        SubscribeUntilDestroyed(
            heels.OnEquipmentChanged, handler => record.OnEquipmentChanged += handler, handler => record.OnEquipmentChanged -= handler);
        SubscribeUntilDestroyed(heels.OnNPCChanged, handler => rivals.Changed += handler, handler => rivals.Changed -= handler);
    }

    private void OnPlayerShoeChanged() => heels.ChangeCurrentHeels(TrackPorts.Player!.ShoeId);
}
