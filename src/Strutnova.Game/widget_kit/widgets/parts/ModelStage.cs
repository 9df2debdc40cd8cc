namespace Strutnova.Game.WidgetKit;

/// <summary>Shows a 3D model inside a screen. The model stands far below the world, where only this widget's camera looks.</summary>
public sealed class ModelStage : CanvasBehaviour
{
    private const float FieldOfView = 22;
    private const float PixelsPerUnit = 0.75f;
    private const float Depth = -2000;
    private const float Spacing = 150;

    private static readonly PerLaunch<int> built = new();

    private readonly SceneObject set = new("Stage Set");

    public ModelStage(float width, float height)
    {
        Stand = set.Child("Stand").Transform;
        Face(degrees: 0);
        Camera = set.Child("Camera").Add<Camera>();
        (Camera.FieldOfView, Camera.FarClip, Camera.ClearMode) = (FieldOfView, Spacing / 2, ClearMode.SolidColor);
        Camera.Target = new RenderTexture((int)(width * PixelsPerUnit), (int)(height * PixelsPerUnit));
        Camera.Atmosphere = new Atmosphere();
        set.Transform.Position = new Vector3(built.Value++ * Spacing, Depth, 0);
        set.SetActive(false).KeepAcrossScenes();
        Aim(centre: 4, height: 9.2f);
    }

    /// <summary>Put the model here. It is turned so that a figure which looks along z faces the player.</summary>
    public Transform Stand { get; }

    public Camera Camera { get; }

    /// <summary>In degrees a second.</summary>
    public float TurnSpeed { get; set; }

    /// <summary>Shows <paramref name="height"/> world units around the point <paramref name="centre"/> units above the stand.</summary>
    public void Aim(float centre, float height)
    {
        var distance = height / 2 / MathF.Tan(float.DegreesToRadians(FieldOfView / 2));
        Camera.Transform.LocalPosition = new Vector3(0, centre + distance / 10, -distance);
        Camera.Transform.LookAt(set.Transform.Position + Vector3.Up * centre);
    }

    /// <summary>Turns the model this far from facing the player.</summary>
    public void Face(float degrees) => Stand.LocalEulerAngles = new Vector3(0, 180 + degrees, 0);

    protected override void OnCreate() => Get<Image>()!.Sprite = new Sprite(Camera.Target!);

    protected override void OnEnable() => set.SetActive(true);

    protected override void OnFrame() => Stand.Rotate(Vector3.Up * TurnSpeed * Clock.UnscaledDelta);

    protected override void OnDisable() => set.SetActive(false);

    protected override void OnDestroy() => set.Destroy();
}
