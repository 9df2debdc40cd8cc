namespace Strutnova.Game.Presentation;

/// <summary>A decoration that hears the tempo beats while it is enabled.</summary>
public class BeatSyncer : Behaviour
{
    protected bool isBeat;

    public virtual void OnBeat() => isBeat = true;

    public virtual void OnUpdate()
    {
    }

    protected override void OnEnable()
    {
        BeatSyncController.OnBeatBPM -= OnBeatChanged;
        BeatSyncController.OnBeatBPM += OnBeatChanged;
    }

    protected override void OnDisable() => BeatSyncController.OnBeatBPM -= OnBeatChanged;

    protected override void OnFrame() => OnUpdate();

    private void OnBeatChanged() => OnBeat();
}
