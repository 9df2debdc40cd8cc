using Strutnova.Game.Foundation;
using Strutnova.Game.Run;

namespace Strutnova.Game.Presentation;

/// <summary>The spot where a character waits for the model at the perfect finish; another one than last time.</summary>
public sealed class WinNPC : Component, IWinnerStage
{
    public const string FootageCharacter = "HotMuscleBoyV1";

    private static readonly PerLaunch<WinNPC?> instance = new();
    private static readonly PerLaunch<string> lastId = new(() => "");

    public EndGameNPCAsset _endGameNPCAsset = null!;
    public Transform npcParent = null!;

    /// <summary>Where the rival walks to.</summary>
    public Transform npcCenter = null!;
    public SceneObject? currentNPC;

    /// <summary>The spot that was set up last.</summary>
    public static WinNPC? Instance => instance.Value == null ? null : instance.Value;

    public static string lastID { get => lastId.Value; set => lastId.Value = value; }

    /// <summary>The waiting character's dance, which the model joins.</summary>
    public string CurrentAnimation { get; private set; } = "";

    Transform IWinnerStage.Center => npcCenter;

    public void Init(RunOptions options)
    {
        instance.Value = this;
        if (currentNPC != null)
        {
            currentNPC.Destroy();
        }

        _endGameNPCAsset.Init();
        lastID = options.UseCreativeCamera2 ? FootageCharacter : DrawAnother();
        currentNPC = _endGameNPCAsset.Get(lastID, options.Experiments);
        if (currentNPC is null)
        {
            return;
        }

        currentNPC.Transform.SetParent(npcParent, keepWorldPose: false);
        currentNPC.Transform.LocalPosition = Vector3.Zero;
        CurrentAnimation = currentNPC.Get<RandomAnimation>()?.CurrentAnimation ?? CurrentAnimation;
    }

    private string DrawAnother()
    {
        var others = _endGameNPCAsset.listIDs.ToList();
        others.Remove(lastID);
        return others.Count == 0 ? lastID : Rng.Pick(others);
    }
}
