namespace Strutnova.Game.Run;

// Her steps against the music, which her beat keeping counts.
public sealed partial class PlayerMovement
{
    private readonly BeatKeeping beat = new(DistanceAt);

    /// <summary>Eases a position towards where the play clock says that she should be.</summary>
    public Vector3 ProccessForEndless(Vector3 position) => beat.Ease(position, GameManager.Instance.PlayTime, Clock.Delta);

    private void OnAudioStart() => beat.MusicStarted();

    private void OnGameResume() => beat.Resume(GameManager.Instance.audioPlayer.Time);

    private void OnAudioEnd() => beat.MusicEnded();

    private void OnLoopChanged() => beat.PassStart = startPoint.Position;
}
