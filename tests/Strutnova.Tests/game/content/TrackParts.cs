using Strutnova.Game.Content;
using Strutnova.Game.Content.QarnEditor;
using Strutnova.Game.Foundation;

namespace Strutnova.Tests;

/// <summary>
/// The generator's parts wired as the generator wires them, on a run of their own whose runner keeps one pace and whose music
/// plays loud, and with objects made fresh instead of taken from pools: each part can be tried without a game.
/// </summary>
internal sealed class TrackParts : ITrackObjects, IEndlessTrack, IRunClock, ITrackMusic
{
    private readonly Action<ItemBase> onItemDestroy;

    /// <param name="pace">Track units that the runner comes in a second of the song.</param>
    public TrackParts(float pace = 10, ITrackOffers? offers = null)
    {
        Pace = pace;
        TrackPorts.Use(
            clock: () => this, player: () => null, theme: () => null, standHeight: () => TrackPorts.HeelHeight, settings: null!,
            score: null!, shoes: null!, music: this, offers: offers!, rivals: null!);
        Measures = new TrackMeasures { StartPoint = new SceneObject("start").Transform, Level = new LevelContent(new LevelData()) };
        Heels = new TrackHeels(this);
        Endless = new EndlessLoop(Measures, this);
        SetUp = new PieceSetUp(Measures, this);
        Map = new MapSpawner(Measures, this, SetUp, Endless);
        Items = new ItemSpawner(Measures, this, Map, SetUp);
        onItemDestroy = item =>
        {
            ((ITrackObjects)this).Items.Remove(item);
            Heels.Forget(item);
        };
    }

    public float Pace { get; }

    public TrackMeasures Measures { get; }

    public TrackHeels Heels { get; }

    public EndlessLoop Endless { get; }

    public PieceSetUp SetUp { get; }

    public MapSpawner Map { get; }

    public ItemSpawner Items { get; }

    /// <summary>Makes the object for a code; a pick-up unless a test says otherwise.</summary>
    public Func<string, ItemBase> Make { get; set; } = code => new SceneObject(code).Add<Diamond>();

    /// <summary>Every object handed out, in order.</summary>
    public List<ItemBase> Taken { get; } = [];

    public bool IsPlaying => true;

    public float PlayTime => 0;

    public int Loop { get; private set; }

    public Transform View => null!;

    /// <summary>The options in force, as a run built by the scene would be handed them.</summary>
    public RunOptions Options => RunOptions.Current;

    float ITrackMusic.Duration => float.MaxValue;

    float ITrackMusic.Time => 0;

    float ITrackMusic.Volume => 1;

    float ITrackMusic.TimePlayed => 0;

    List<ItemBase> ITrackObjects.Items { get; } = [];

    List<ItemBase> ITrackObjects.Pieces { get; } = [];

    bool IEndlessTrack.Spawning
    {
        set => Items.Spawning = Map.Spawning = value;
    }

    public event Action? LoopChanged;

    /// <summary>Lays the notes out one to a second, with a flat piece of ground under each.</summary>
    public void Notes(int count)
    {
        for (var time = 0; time < count; time++)
        {
            Measures.Level.distinctNotes.Add(new DistinctNote(time, time, 1));
            Measures.Level.notes.Add(new LevelNote { noteID = time, timeAppear = time, duration = 1, objectDefine = "pl" });
        }

        Measures.Layout.Init(Measures.Level, endless: false, new LayoutRules());
    }

    /// <summary>A pick-up that only the player can take, put out at a song time and a place.</summary>
    public Diamond PickUp(float time, float z)
    {
        var item = (Diamond)((ITrackObjects)this).Take(Constants.ObjectDefine.DIAMOND, info: null)!;
        ((ITrackObjects)this).Place(item, new LevelBuilder.ObjectInfo(0, time, 0, Constants.ObjectDefine.DIAMOND), new Vector3(0, 0, z), 0);
        return item;
    }

    ItemBase? ITrackObjects.Take(string? code, LevelBuilder.ObjectInfo? info)
    {
        var item = Make(code ?? "item");
        if (!SetUp.Prepare(item, code ?? "", info))
        {
            return null;
        }

        if (item is MapItemBase)
        {
            ((ITrackObjects)this).Pieces.Add(item);
        }
        else
        {
            ((ITrackObjects)this).Items.Add(item);
            Heels.Track((Collectable)item);
        }

        Taken.Add(item);
        return item;
    }

    ItemBase? ITrackObjects.TakeFrom(string pool, string name, LevelBuilder.ObjectInfo info) => ((ITrackObjects)this).Take(name, info);

    void ITrackObjects.Place(ItemBase item, LevelBuilder.ObjectInfo info, Vector3 position, int loop)
    {
        item.NotifyOnDestroy(onItemDestroy);
        item.Init(info, Measures.Target, position, loop);
    }

    void ITrackObjects.Watch(ItemBase item) => item.NotifyOnDestroy(onItemDestroy);

    void IEndlessTrack.SpawnRestOfPass()
    {
    }

    bool IEndlessTrack.TryAppendPass(int loop, out ItemBase? first)
    {
        first = null;
        return false;
    }

    void IEndlessTrack.BeginPass() => NextLoop();

    public float GetDistanceByTime(float time, int loop, bool ignoreScale = false) => time * Pace;

    public void GetSpeedByTime(float time, int loop, out float speed, out float scale) => (speed, scale) = (Pace, 1);

    public void NextLoop()
    {
        Loop++;
        LoopChanged?.Invoke();
    }

    public void OnStartAudio()
    {
    }
}
