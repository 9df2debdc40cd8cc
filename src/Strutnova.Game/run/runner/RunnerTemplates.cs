using Strutnova.Game.Content;

namespace Strutnova.Game.Run;

/// <summary>
/// The player and the rival. A runner's root stays on the ground and senses the track; her body is lifted by the stack, whose columns
/// follow her legs.
/// </summary>
public static class RunnerTemplates
{
    public const float FigureHeight = 7;

    public static readonly Template<Player> Player = new(BuildPlayer);
    public static readonly Template<NPC> Rival = new(BuildRival);

    private const float StackMass = 25;

    /// <summary>The ground-height probe reaches only 1 below this point.</summary>
    private const float RayHeight = 0.5f;

    /// <summary>Gives a character her body, her model's stage, her stack and her animation, but no way to move.</summary>
    public static PlayerCharacter BuildFigure(Character character)
    {
        var root = character.Owner;
        var body = root.Child("Body");
        var stage = body.Child("Model").Transform;
        stage.LocalScale = new Vector3(PlayerCharacter.TrackScale);
        character.standsHolder = BuildStack(root, body.Transform);
        character.playerAnimation = root.Add<PlayerAnimation>();
        character.playerStepMove = root.Add<PlayerStepMove>();
        root.Shadow(width: 3.2f, position: Vector3.Forward).GroundHeight = SolidGroundBelow;
        return root.Add(new PlayerCharacter
        {
            gameplay = true,
            parentRenderer = stage,
            standsHolder = character.standsHolder,
            playerAnimation = character.playerAnimation,
            playerStepMove = character.playerStepMove,
        });
    }

    private static Player BuildPlayer()
    {
        var player = new SceneObject("Player") { Tag = Run.Player.Id, Layer = Layers.Player }.Add<Player>();
        player.playerMovement = BuildRunner<PlayerMovement>(player);
        player.emojiCloudVS = EmojiCloud.Build(player.standsHolder.rendererTarget.Owner, FigureHeight + 2.8f);
        player.emojiCloud = player.emojiCloudVS.Owner;
        return player;
    }

    private static NPC BuildRival()
    {
        var rival = new SceneObject("Rival") { Tag = NPC.SharedId, Layer = Layers.Player }.Add<NPC>();
        rival.playerMovement = BuildRunner<NPCMovement>(rival);
        return rival;
    }

    private static TMovement BuildRunner<TMovement>(Runner runner)
        where TMovement : CharacterMovement, new()
    {
        var root = runner.Owner;
        runner.playerCharacter = BuildFigure(runner);
        var stack = runner.standsHolder;
        var rays = root.Child("Rays", Vector3.Up * RayHeight).Transform;
        var movement = root.Add(new TMovement { standsHolder = stack, RaycastPosition = rays });

        // Asked at every step, or she would leave a bridge up to a tenth of a second off the music.
        runner.rangeTarget =
            root.Add(new PositionRangeTarget { refreshRate = 0, InAir = () => runner.currentState == State.Jump });
        root.Add(new RunnerSensor { box = root.Add(new BoxCollider { IsTrigger = true, SensesTriggers = true }), standsHolder = stack });

        var hips = stack.rendererTarget.Owner.Child("Hips", Vector3.Up * RayHeight);
        hips.Tag = "Body";
        hips.Add(new SphereCollider { Radius = 1, IsTrigger = true, SensesTriggers = true });
        hips.Add<TriggerRelay>().Entered = runner.OnPlayerBodyTriggerEnter;
        return movement;
    }

    private static StandsHolder BuildStack(SceneObject root, Transform body)
    {
        var owner = root.Child("Stack");
        owner.Tag = root.Tag;
        var stack = owner.Add(new StandsHolder { rendererTarget = body });
        stack.holderRigidbody = owner.Add(new RigidBody { IsKinematic = true, Mass = StackMass });
        stack.holderBoxCollider = owner.Add(new BoxCollider { Center = Vector3.Up / 2 });
        (stack.leftParent, stack.leftParentConstraint) = Column("Left");
        (stack.rightParent, stack.rightParentConstraint) = Column("Right");
        (stack.midParent, stack.midParentConstraint) = Column("Middle");
        stack.midParentConstraint.AddSource(body);
        return stack;

        (Transform, ParentConstraint) Column(string name)
        {
            var column = owner.Child(name);
            return (column.Transform, column.Add<ParentConstraint>());
        }
    }

    /// <summary>The unseen deck that carries runners over rails and gaps takes no shadow.</summary>
    private static float? SolidGroundBelow(Vector3 point) =>
        Physics.Raycast(point + Vector3.Up, Vector3.Down, out var hit, mask: CharacterMovement.GroundMask) && !hit.Collider.IsTrigger
            ? hit.Point.Y
            : null;
}
