/*
 * Runs the tutorial as four stages, driven by music time at first and by the player's position
 * later. While the first heel is untaken, OnFrame keeps laying ground and each miss restarts the
 * intro through Looping. Taking the heel makes OnPlayerAddStand lay out everything that remains
 * and note the positions that trigger the later stages. When the player reaches the end of the
 * ground, TransitToRealSong passes control to the run. Init must come first, as it sets the track,
 * the speed and the start position that the rest relies on.
 */
using Strutnova.Game.Content;
using Strutnova.Game.Foundation;
using Strutnova.Game.Presentation;
using Strutnova.Game.Run;

namespace Strutnova.Game.Features;

/// <summary>
/// The guided start of the first run. The intro loops until the first heel is taken; then come a line of heels and a wall,
/// and the track hands over to the chosen song.
/// </summary>
public sealed class TutorialSongManager : Behaviour, ITutorialSong
{
    public const int HEELS_COUNT = ITutorialSong.HEELS_COUNT;
    public const int BPM = ITutorialSong.BPM;
    public const float OBSTACLE_APPEAR_TIME = ITutorialSong.OBSTACLE_APPEAR_TIME;

    /// <summary>
    /// Music time in seconds at which the intro starts over after a miss; it lies just behind the
    /// first heel at 3.69.
    /// </summary>
    private const float END_LOOP_TIME = 4.25f;
    private const float TRANSITION_EFF_APPEAR_TIME = 17;
    private const float TRANSITION_TIME = 3;
    private const float COLLIDE_OFFSET_TIME = 0.075f;
    private const int FIRST_HEELS_LANE = 3;
    private const float LoweredVolume = 0.5f;

    public static readonly float[] STAR_ACQUIRE_TIME = [3.69f, 11.07f, OBSTACLE_APPEAR_TIME];

    /// <summary>
    /// Music times in seconds. Entry 0 is the first heel, and the others are indexed by lane, so
    /// HEELS_COUNT may not exceed the length.
    /// </summary>
    private static readonly float[] HeelsSpawnTime = [3.69f, 7.96f, 9.0f, 10.03f, 11.07f];

    public int maxMapItem = 2;
    public float platformSpawnInterval = 3.5f;
    public float realSongTransferTime = 2.5f;

    private TutorialTrack track = null!;
    private Transform startPosition = null!;
    private Stage currentStage;
    private float playerMoveSpeed;

    /// <summary>The music time lost to loops of the intro.</summary>
    private float timeDiff;
    private float lastPlatformEndTime;
    private float lastPlatformEndZ;
    private float lastHeelZ;
    private float obstacleZ;
    private float transitonEffZ;
    private bool isEffectShowed;
    private bool isGuidancePhase;

    public enum Stage
    {
        CollectFirstHeels,
        CollectMultipleHeels,
        PassTheBrick,
        Transition,
    }

    private static AudioPlayer Music => AudioPlayer.Instance;

    private static float PlayerZ => Player.Instance.Transform.Position.Z;

    /// <summary>
    /// Time that keeps growing across loops: after one restart at 4.25 the music reads 0 but this
    /// still reads 4.25, in step with the distance run.
    /// </summary>
    private float playingTime => Music.Time + timeDiff;

    /// <summary>
    /// Keeps maxMapItem pieces of ground ahead. With two pieces of 3.5 seconds laid, the end is at
    /// 7 and the next is due after 0; that moves the end to 10.5 and the next one to 3.5.
    /// </summary>
    private float nextplatformSpawnTime => lastPlatformEndTime - platformSpawnInterval * maxMapItem;

    /// <summary>
    /// Seconds needed from the start position to z = 0, where platform time begins. A start at z
    /// -20 with speed 10 gives 2.
    /// </summary>
    private float platformStartTime => -startPosition.Position.Z / playerMoveSpeed;

    public void Init(Transform target, Transform startPosition)
    {
        StopAllRoutines();
        (track, this.startPosition) = (new TutorialTrack(target), startPosition);
        // A missing or zero speed falls back to the standard one, because platformStartTime
        // divides by it.
        playerMoveSpeed = GlobalServices.Instance.CurrentSong?.speed is { } speed and not 0 ? speed : SpeedModel.StandardSpeed;
        isGuidancePhase = !GameManager.Instance.Options.SkipsGuidance;
        // Without guidance one piece of ground ending at the start position is enough, and the
        // level is built from there. OnFrame then stays idle, and no heel handlers are attached.
        if (!isGuidancePhase)
        {
            track.PlacePlatform(0, platformSpawnInterval, startPosition.Position.Z - playerMoveSpeed * platformSpawnInterval);
            GameManager.Instance.InitAfterTutorial(Vector3.Forward * startPosition.Position.Z);
            return;
        }

        (currentStage, isEffectShowed) = (Stage.CollectFirstHeels, false);
        timeDiff = lastPlatformEndTime = lastPlatformEndZ = 0;

        // The camera stands behind her, and would look at the runway's edge.
        track.PlacePlatform(0, platformSpawnInterval, -playerMoveSpeed * platformSpawnInterval);
        SpawnFirstHeel();
        for (var i = 0; i < maxMapItem; i++)
        {
            SpawnPlatform(platformSpawnInterval);
        }

        var player = Player.Instance;
        Subscribe<Action<Collectable>>(OnPlayerMissItem, handler => player.OnMissItem += handler, handler => player.OnMissItem -= handler);
        Subscribe<Action<Vector3>>(OnPlayerAddStand, handler => player.OnAddStand += handler, handler => player.OnAddStand -= handler);
    }

    /// <summary>Steps aside rather than being destroyed, because a lost first song is played again from its intro.</summary>
    public void TransitToRealSong()
    {
        isGuidancePhase = false;
        Owner.SetActive(false);
        Music.SetVolume(1);
        GameManager.Instance.StartSongAfterTutorial();
    }

    protected override void OnEnable()
    {
        var run = GameManager.Instance;
        Subscribe<Action>(TransitToRealSong, handler => run.OnTutorialStart += handler, handler => run.OnTutorialStart -= handler);
    }

    protected override void OnFrame()
    {
        if (!isGuidancePhase || !GameManager.IsPlaying)
        {
            return;
        }

        switch (currentStage)
        {
            case Stage.CollectFirstHeels when playingTime > nextplatformSpawnTime:
                SpawnPlatform(platformSpawnInterval);
                break;
            case Stage.CollectMultipleHeels when PlayerZ > lastHeelZ:
                SetStage(Stage.PassTheBrick);
                break;
            case Stage.PassTheBrick when PlayerZ > obstacleZ:
                SetStage(Stage.Transition);
                break;
            // This case comes before the hand-over so that the effect is shown first even if both
            // positions are passed in one frame. The flag lets the next frames reach the case
            // below.
            case Stage.Transition when !isEffectShowed && PlayerZ > transitonEffZ:
                isEffectShowed = true;
                OnboardingManager.Instance.ShowTransitionEffect();
                Music.Fade(LoweredVolume, Music.duration - Music.Time);
                break;
            case Stage.Transition when PlayerZ >= lastPlatformEndZ:
                TransitToRealSong();
                break;
        }
    }

    private void SetStage(Stage stage) => OnboardingManager.Instance.NotifyStageChanged(currentStage = stage);

    /// <summary>
    /// Turns seconds into a position ahead of the player, with a small allowance for the collision.
    /// At speed 10 the first heel lies (0.075 + 3.69) * 10 = 37.65 ahead.
    /// </summary>
    private float SpawnZ(float secondsAhead) => PlayerZ + (COLLIDE_OFFSET_TIME + secondsAhead) * playerMoveSpeed;

    private void SpawnFirstHeel() => track.PlaceHeel(SpawnZ(HeelsSpawnTime[0]), FIRST_HEELS_LANE);

    private void SpawnPlatform(float duration)
    {
        track.PlacePlatform(lastPlatformEndTime, duration, lastPlatformEndZ);
        lastPlatformEndTime += duration;
        lastPlatformEndZ = lastPlatformEndTime * playerMoveSpeed;
    }

    private void OnPlayerMissItem(Collectable item)
    {
        // Misses after the first stage have no effect here, since the intro no longer loops.
        if (currentStage == Stage.CollectFirstHeels)
        {
            // The fade fills what is left of the loop: a miss at 3.9 fades over 0.35 seconds.
            Music.Fade(LoweredVolume, END_LOOP_TIME - Music.Time);
            StartRoutine(Looping());
            OnboardingManager.Instance.NotifyFirstHeelsMissed();
            GameManager.totalTutorialArrows++;
        }
    }

    private IEnumerator Looping()
    {
        // By the music and not by a timer, so that a pause in between does not restart it behind the pause screen.
        yield return Wait.Until(() => GameManager.IsPlaying && Music.Time >= END_LOOP_TIME);
        // Must be read before the music restarts, or the time played in this loop would be lost
        // and the ground would fall behind.
        timeDiff += Music.Time;
        Music.Play(forceStop: true);
        Music.SetVolume(1);
        SpawnFirstHeel();
    }

    private void OnPlayerAddStand(Vector3 position)
    {
        OnboardingManager.Instance.NotifyHeelsCollected();
        // Later heels are reported but must not lay out the track a second time.
        if (currentStage != Stage.CollectFirstHeels)
        {
            return;
        }

        // The platform time at which the ground must end, including time spent in loops. A
        // 20-second track with no loop gives 20 - 2.5 + 3 = 20.5.
        var handOverTime = Music.duration + timeDiff - realSongTransferTime + TRANSITION_TIME;
        // Fills the gap with one piece: if the start takes 2 seconds and ground is laid up to
        // 10.5, 8 more are added to reach 20.5. If the ground already reaches further, nothing is
        // added.
        if (handOverTime - (platformStartTime + lastPlatformEndTime) is >= 0 and var remaining)
        {
            SpawnPlatform(remaining);
        }

        // Starts at 1 because entry 0 has just been taken. Times count from that moment, so lane 1
        // lies 7.96 - 3.69 = 4.27 seconds ahead; lastHeelZ ends up at the last heel placed.
        for (var lane = 1; lane < HEELS_COUNT; lane++)
        {
            track.PlaceHeel(lastHeelZ = SpawnZ(HeelsSpawnTime[lane] - HeelsSpawnTime[0]), lane);
        }

        track.PlaceWall(obstacleZ = SpawnZ(OBSTACLE_APPEAR_TIME - HeelsSpawnTime[0]));
        transitonEffZ = SpawnZ(TRANSITION_EFF_APPEAR_TIME - HeelsSpawnTime[0]);
        SetStage(Stage.CollectMultipleHeels);
        // Comes after the last piece of ground, because the real level begins where that ends.
        // Later stages lay no more.
        GameManager.Instance.InitAfterTutorial(Vector3.Forward * lastPlatformEndZ);
    }
}
