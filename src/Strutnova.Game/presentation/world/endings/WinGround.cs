/*
 * Brings the last platform to rest, runs its show and sends it off. DoInit resets the camera,
 * tolls, waiting character and animator, and listens for the player and the rival.
 * ActivePerfectCamera starts the show and keeps a callback, which OnPerfectComplete gives out once
 * when a clip event fires. An arrival goes to DepartWith, which hangs the passenger on the waiting
 * character's spot and plays a departure clip, if the ending type is one that leaves.
 */
using Strutnova.Game.Content;
using Strutnova.Game.Run;

namespace Strutnova.Game.Presentation;

/// <summary>The platform that a level ends on, with its bonus stairs, its waiting character and the camera of the perfect finish.</summary>
public sealed class WinGround : Ground
{
    public const string RestState = "Default";
    public const string PerfectState = "PerfectWin";
    public const string DepartState = "PerfectWin_Move";
    public const string DepartWithRivalState = "PerfectWin3_MoveNPC";

    public Animator animator = null!;
    public VirtualCamera virtualCameraPerfect = null!;
    public Transform? creativeCameraPoint;
    public EnableTargetByQuality? npcEnableByQuality;
    public winEffect winEffect = null!;
    public normalWinEffect normalWinEffect = null!;
    public WinNPC? winNPC;
    public List<ObstacleItem> obstacleItems = [];

    /// <summary>
    /// A field initialiser cannot name instance methods, so the constructor fills these two; adding
    /// and removing a listener then use the same delegate.
    /// </summary>
    private readonly Action onPlayerArrival;
    private readonly Action onRivalArrival;
    private Action? onPerfectComplete;

    public WinGround() => (onPlayerArrival, onRivalArrival) = (OnPerfectMoveComplete, OnReachPerfectWithoutPlayer);

    public override bool IsOutOfCamera() => false;

    public override void Deactive()
    {
        base.Deactive();
        ShowPerfectCamera(false);
    }

    /// <summary>
    /// A later call replaces a callback that is still pending; with null the show plays and reports
    /// to nobody.
    /// </summary>
    public void ActivePerfectCamera(Action? onComplete)
    {
        ShowPerfectCamera(true);
        animator.Play(PerfectState);
        onPerfectComplete = onComplete;
    }

    /// <summary>A clip event: the show has reached the point where the run counts as won.</summary>
    public void OnPerfectComplete()
    {
        // The field is cleared before the call, so a second clip event does nothing, and a
        // callback that starts the show again keeps its new one.
        var complete = onPerfectComplete;
        onPerfectComplete = null;
        complete?.Invoke();
    }

    protected override void DoInit()
    {
        // Set up again in the same turn, it listens afresh: to the rival only while there is one.
        Turn.End();
        base.DoInit();
        ShowPerfectCamera(false);
        foreach (var item in obstacleItems.Where(item => item != null))
        {
            item.Init(null);
        }

        winNPC?.Init(GameManager.Instance.Options);
        // The lambdas are static and capture nothing: source and handler come in as arguments, the
        // same for adding as for removing.
        Turn.Subscribe(Player.Instance.playerMovement, onPlayerArrival,
            static (movement, handler) => movement.OnPerfectWinMoveCompleted += handler,
            static (movement, handler) => movement.OnPerfectWinMoveCompleted -= handler);
        if (NPCController.EnableNPC)
        {
            Turn.Subscribe(NPCController.Instance.npc, onRivalArrival, static (rival, handler) => rival.OnReachPerfectWithoutPlayer += handler,
                static (rival, handler) => rival.OnReachPerfectWithoutPlayer -= handler);
        }

        animator.Play(RestState);
        if (GameManager.Instance.Options.UseCreativeCamera2)
        {
            if (creativeCameraPoint != null)
            {
                GameManager.Instance.cameraSwitcher.UpdateCreativeCamera2(creativeCameraPoint);
            }

            npcEnableByQuality?.SetEnable(false);
        }
    }

    private void OnPerfectMoveComplete()
    {
        if (GameManager.Instance.Options.EndingType is EndingTemplates.YachtName or EndingTemplates.AirshipName)
        {
            DepartWith(Player.Instance.Transform, DepartState);
        }
    }

    private void OnReachPerfectWithoutPlayer()
    {
        // Only the yacht leaves with the rival; on the airship, which does leave with the player,
        // this arrival changes nothing.
        if (GameManager.Instance.Options.EndingType == EndingTemplates.YachtName)
        {
            DepartWith(NPCController.Instance.npc.Transform, DepartWithRivalState);
        }
    }

    private void DepartWith(Transform passenger, string state)
    {
        // The passenger is hung on the spot first, so that the clip that moves the set carries him
        // too. Without a spot nothing departs.
        if (WinNPC.Instance != null)
        {
            passenger.SetParent(WinNPC.Instance.Transform);
            animator.Play(state);
        }
    }

    private void ShowPerfectCamera(bool shown)
    {
        virtualCameraPerfect.Priority = shown ? CameraSwitcher.ACTIVE_PRIORITY : 0;
        virtualCameraPerfect.Owner.SetActive(shown);
    }
}
