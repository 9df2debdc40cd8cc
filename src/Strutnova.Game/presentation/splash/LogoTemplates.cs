using Strutnova.Game.WidgetKit;

namespace Strutnova.Game.Presentation;

/// <summary>The two variants of the splash logo.</summary>
internal static class LogoTemplates
{
    public const string ClipName = "IntroLogo";
    public const string EndEvent = "End";

    /// <summary>A heel struts in, stamps, and the name bursts out above it.</summary>
    public static readonly Template<Animator> Animated = new(() =>
    {
        var root = Stage("SkeletonGraphic (IntroLogo)");
        Picture(root, "Heel", Icon.Heel.Sprite(), new Vector2(400));
        var clip = new AnimationClip(ClipName, Seconds)
            .Position("Heel", Strut)
            .Rotation("Heel", (0, Lean(16)), (Stamp / 3, Lean(-10)), (Stamp * 2 / 3, Lean(14)), (Stamp, Lean(0)))
            .Scale("Heel", (Stamp - 0.025f, Vector3.One), (Stamp + 0.055f, new(1.22f, 0.78f, 1)), (Stamp + 0.2f, Vector3.One))
            .Scale("Logo", (Stamp, Vector3.Zero), (Stamp + 0.16f, new(1.15f)), (Stamp + 0.28f, Vector3.One))
            .Event(Seconds - 0.04f, EndEvent);
        for (var i = 0; i < Sparkles; i++)
        {
            var (name, start) = ($"Sparkle {i}", Stamp + i % 3 * 0.055f);
            var (sin, cos) = MathF.SinCos((i + 0.5f) * MathF.Tau / Sparkles);
            Picture(root, name, Icon.Sparkle.Sprite(), new Vector2(i % 2 == 0 ? 130 : 80));
            clip.Position(name, (start, HeelPlace), (start + 0.28f, HeelPlace + new Vector3(cos * 400, sin * 330, 0)))
                .Scale(name, (start, Vector3.Zero), (start + 0.24f, Vector3.One), (Seconds - 0.24f, Vector3.One), (Seconds, Vector3.Zero));
        }

        return Animate(root, clip);
    });

    public static readonly Template<Animator> Still = new(() =>
    {
        var root = Stage("Image (IntroLogo)");
        var clip = new AnimationClip(ClipName, Seconds)
            .Drive("Logo", (logo, progress) => logo.Get<Image>()!.Alpha = Maths.Clamp01(progress * 3))
            .Event(Seconds - 0.05f, EndEvent);
        return Animate(root, clip).On(EndEvent, root.Owner.Add<IntroLogoImage>().HandleEndAnimation);
    });

    // Short, since the boot goes on beneath it and the logo stays on until the game can be played; whatever of the first run the
    // boot has made ready by its end still waits for it.
    private const float Seconds = 0.75f;
    private const float Stamp = 0.32f;
    private const int Sparkles = 8;

    // The heel and the logo end where the loading picture has them, so that the one scene runs on into the other.
    private static Vector3 HeelPlace => new(0, -130, 0);

    private static Vector3 Lean(float degrees) => new(0, 0, degrees);

    private static Vector3 Strut(float progress)
    {
        var left = Maths.Clamp01(1 - progress * Seconds / Stamp);
        return HeelPlace + new Vector3(-760 * left, 150 * MathF.Abs(MathF.Sin(left * MathF.Tau)), 0);
    }

    private static RectTransform Stage(string name)
    {
        var root = Widgets.Layer(name, Widgets.Backdrop());
        Picture(root, "Logo", Icons.Logo, new Vector2(880, 495)).AnchoredPosition = new Vector2(0, 430);
        return root;
    }

    private static RectTransform Picture(RectTransform parent, string name, Sprite sprite, Vector2 size)
    {
        var rect = RectTransform.Create(name, parent);
        rect.Size = size;
        rect.Owner.Add<Image>().Sprite = sprite;
        return rect;
    }

    private static Animator Animate(RectTransform root, AnimationClip clip)
    {
        var animator = root.Owner.Add(new Animator { UsesRealTime = true });
        animator.Controller = new AnimatorController().State(clip);
        return animator;
    }
}
