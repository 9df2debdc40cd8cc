/*
 * Assembles a jump pad from a root that carries the trigger and the MidPump, and a child prop that
 * carries the visible parts and the animator. The meshes and the controller are static, so the
 * pads that Build makes share them. MidPump.OnJump sets the trigger that starts the launch clip,
 * which swings the board up and back to rest.
 */
namespace Strutnova.Game.Content;

/// <summary>A springboard with streaming chevrons, which kicks up when it is used.</summary>
public static class JumpPadTemplate
{
    public static readonly Template<MidPump> Pad = new(Build);

    private const string Board = "Board";
    private const string Launch = "Launch";
    private const float Length = 5.2f;
    private const float RestTilt = -11;

    private static readonly ThemedMesh BoardMesh = new(style => new MeshBuilder()
        .RoundedBox(new Vector3(3.1f, 0.5f, Length), 0.22f).Move(0, 0, Length / 2).Paint(style.Lip)
        .Strip(new(-1.3f, 0.27f), new(1.3f, 0.27f), 0.25f, Length - 0.25f).Paint(style.Cool.WithAlpha(0)));

    private static readonly ThemedMesh Spring = new(style => new MeshBuilder()
        .Cylinder(0.5f, 0.9f, sides: 8).Move(0.8f, 0.4f, 0).Paint(style.Metal).Mirror());

    /// <summary>
    /// The mapping takes u from 0 to 1 across the strip, since -1.15 / 2.3 + 0.5 is 0, and moves v
    /// on by one for each 2.2 units of length.
    /// </summary>
    private static readonly Mesh Chevrons = new MeshBuilder()
        .Strip(new(-1.15f, 0.3f), new(1.15f, 0.3f), 0.35f, Length - 0.35f)
        .MapUv(point => new Vector2(point.X / 2.3f + 0.5f, point.Z / 2.2f))
        .Build();

    /// <summary>
    /// The clip finds the board by its child name, and starts at the rest tilt, so that entering it
    /// without a fade shows no jump.
    /// </summary>
    private static readonly AnimatorController Controller = new AnimatorController()
        .State(AnimationClip.Rest("Idle"))
        .State(new AnimationClip(Launch, 0.5f)
            .Rotation(Board, (0, Tilt(RestTilt)), (0.08f, Tilt(-48)), (0.3f, Tilt(-4)), (0.5f, Tilt(RestTilt))))
        .AnyTransition(Launch, when: MidPump.PUMP_ANIMATION_TRIGGER, fade: 0)
        .AfterEnd(Launch, "Idle");

    private static MidPump Build()
    {
        var root = new SceneObject(Constants.ObjectDefine.JUMP);

        // It starts just past the note, so that she leaves the ground on it.
        var size = new Vector3(StepFace.LaneWidth + 1, 2, 2);
        // The 1 is half the depth of 2, which puts the near face RunnerReach past the root; change
        // both together.
        ColliderParts.Trigger(root, size, new Vector3(0, 1, 1 + ColliderParts.RunnerReach), Constants.Tags.MID_PUMP);
        var prop = root.Child("Prop").Add<TrackProp>().Owner;
        var board = prop.Child(Board, new Vector3(0, 0, -1.5f));
        board.Transform.LocalEulerAngles = Tilt(RestTilt);
        BoardMesh.AddTo(board);
        board.Model(Chevrons, TrackMaterials.Chevrons);
        Spring.AddTo(prop, Vector3.Forward * 2.9f);
        prop.Shadow(4.6f, 7.5f, Vector3.Forward * 1.2f);
        return root.Add(new MidPump { itemRenderer = prop, animator = prop.Add(new Animator { Controller = Controller }) });
    }

    private static Vector3 Tilt(float degrees) => Vector3.Right * degrees;
}
