namespace Strutnova.Game.Presentation;

/// <summary>A decoration that hears the tempo beats while it is enabled.</summary>
public class BeatSyncer : Behaviour
{
    protected bool isBeat;

    public virtual void OnBeat() => isBeat = true;

    public virtual void OnUpdate()
    {
    }

    protected override void OnEnable() =>
        Subscribe(OnBeatChanged, handler => BeatSyncController.OnBeatBPM += handler, handler => BeatSyncController.OnBeatBPM -= handler);

    protected override void OnFrame() => OnUpdate();

    private void OnBeatChanged() => OnBeat();
}
