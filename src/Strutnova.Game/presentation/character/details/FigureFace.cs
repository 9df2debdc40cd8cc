namespace Strutnova.Game.Presentation;

/// <summary>Blinks now and then, and wears the expression that goes with what the figure is doing.</summary>
public sealed class FigureFace : Behaviour
{
    /// <summary>A face texture is a square of this many expressions each way.</summary>
    public const int AtlasSide = 2;

    private const float BlinkEvery = 3.4f;
    private const float BlinkSeconds = 0.12f;

    public Renderer picture = null!;

    private Animator? animator;
    private float age;

    public static string TexturePath(string characterId) => $"characters/faces/{characterId}";

    public void Show(FaceExpression expression) =>
        picture.TextureTransform = new Vector4(1, 1, (int)expression % AtlasSide, (int)expression / AtlasSide) / AtlasSide;

    protected override void OnEnable()
    {
        animator = Owner.GetInParents<Animator>();
        Show(FaceExpression.Smile);
    }

    protected override void OnLateFrame()
    {
        age += Clock.UnscaledDelta;

        // The animator is off only while she is a ragdoll.
        Show((animator is { Enabled: false } ? FigureStates.Fall : animator?.CurrentState) switch
        {
            FigureStates.Angry or FigureStates.Push => FaceExpression.Angry,
            FigureStates.Cry or FigureStates.Fall => FaceExpression.Sad,
            FigureStates.Kiss => FaceExpression.Blink,
            _ => age % BlinkEvery > BlinkEvery - BlinkSeconds ? FaceExpression.Blink : FaceExpression.Smile,
        });
    }
}
