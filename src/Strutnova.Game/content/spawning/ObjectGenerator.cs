using Strutnova.Game.Foundation;

namespace Strutnova.Game.Content;

/// <summary>Turns a level's layout into track objects, a few seconds ahead of the music, and keeps the lists of those in play.</summary>
public sealed partial class ObjectGenerator : Behaviour
{
    /// <summary>Far enough for the end of what has been spawned to lie in the haze, even in a slow song.</summary>
    private const float LookAheadSeconds = 10;

    private static readonly PerLaunch<ObjectGenerator> instance = new();

    public Action? OnInitCompleted;
    public Action? OnActiveItemsAdded;
    public ReviveGround reviveGround = null!;
    public ObstacleAsset obstacleAsset = null!;
    public int maxItems = 20;
    public int maxMapItems = 20;

    private readonly List<ItemBase> activeItems = [];
    private readonly List<ItemBase> activeMapItems = [];
    private readonly LevelBuilder levelBuilder = new();
    private readonly TrackMeasures measures = new();
    private readonly TrackHeels heels;

    // Made once: a delegate made from a method at each spawn would be garbage at each spawn.
    private readonly Action<ItemBase> onItemDestroy;
    private readonly Action<ItemBase> onLabelDestroy;
    private readonly Action<MapItemBase, string> onPieceEntered;
    private Transform target = null!;
    private LevelContent content = null!;

    private bool hasTutorial;

    public ObjectGenerator()
    {
        heels = new TrackHeels(this);
        endless = new EndlessLoop(this);
        setUp = new PieceSetUp(this);
        map = new MapSpawner(this);
        items = new ItemSpawner(this);
        rivalHeels = new RivalHeelSpawner(this, heels);
        (onItemDestroy, onLabelDestroy, onPieceEntered) = (OnItemDestroy, OnDebugNumberDestroy, endless.OnStartTrigger);
    }

    public static ObjectGenerator Instance => instance.Value;

    public Transform startPoint { get => measures.StartPoint; set => measures.StartPoint = value; }

    /// <summary>How many seconds ahead of the music objects appear.</summary>
    public float timeOffset { get => measures.LookAhead; set => measures.LookAhead = value; }

    /// <summary>Where song time 0 lies.</summary>
    public Vector3 startPosition { get => measures.Start; set => measures.Start = value; }

    public static bool IsActiveDolphinEffect => CodePools.DolphinsShown;

    public List<ItemBase> ActiveItems => activeItems;

    public List<ItemBase> ActiveMapItems => activeMapItems;

    public LevelBuilder Layout => levelBuilder;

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
        generator.revive = new RevivePoint(generator, generator.reviveGround);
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
        (this.content, this.target, this.endless.IsEndless, this.hasTutorial) = (content, target, endless, hasTutorial);
        map.ClearCorrections();
        levelBuilder.Init(content, endless);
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

        var wholeLevel = RunOptions.Current.UseCreativeCamera2;
        Repeat(wholeLevel ? levelBuilder.MapCount : maxMapItems, () => CheckAndCreateMap(Run.Loop));
        Repeat(wholeLevel ? levelBuilder.ItemCount : maxItems, () => CheckAndCreateItem(fromStart: true, Run.Loop));
        setUp.StartNumbering();
        Repeat(maxItems, () => setUp.CheckAndCreateDebugNumber(Run.Loop));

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

        // An obstacle takes its pick-ups off the list as it goes.
        activeItems.Concat(activeMapItems).ToList().ForEach(item => item.Deactive());
        activeItems.Clear();
        activeMapItems.Clear();
        heels.Reset();
        setUp.Reset();
        PoolManager.GetPool(Constants.ObjectDefine.DIAMOND)?.ReturnAll();
        PoolManager.GetPool(PoolNames.Heels)?.ReturnAll();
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

    private static void Repeat(int times, Action action)
    {
        for (var i = 0; i < times; i++)
        {
            action();
        }
    }
}
