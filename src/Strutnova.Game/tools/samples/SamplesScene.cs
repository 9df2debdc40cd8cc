/*
 * Builds a scene with one button per sample and a log console beneath them. Spreadsheet and Level
 * file each go through Run, which puts a new behaviour on a new object, so its OnFirstFrame does
 * the work. Ragdoll instead calls RagdollLoader.Load directly on a small skeleton made here.
 */
using Strutnova.Game.Foundation;
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.Tools.ToolWidgets;

namespace Strutnova.Game.Tools.Samples;

/// <summary>Runs the samples, which the game itself never uses, and shows what they log.</summary>
public static class SamplesScene
{
    public const string Name = "Samples";

    public static void Build()
    {
        // The root's name must occur as a boneName in the ragdoll resource, or RagdollLoader.Load
        // logs an error and stops.
        var skeleton = new SceneObject("Hips");
        skeleton.Child("Spine", Vector3.Up * 0.3f).Child("Head", Vector3.Up * 0.5f);
        // A missing resource becomes an empty text, which fails to parse as XML when the button is
        // pressed and ends as a logged warning.
        var loader = skeleton.Add(new RagdollLoader { ragdoll = Resources.LoadText("samples/ragdoll") ?? "", target = skeleton });
        var console = LogConsole.Build();
        var canvas = Canvas.Create(Name).With(
            Panel(Name, Leave,
                Section("Run one, and read its log below",
                    Command("Spreadsheet", Tone.Accent, () => Run(new Example()), Icon.Document),
                    Command("Ragdoll", Tone.Accent, () => RagdollLoader.Load(loader.ragdoll, loader.target, editor: true), Icon.Person),
                    Command("Level file", Tone.Accent, () => Run(new Demo { txt = Resources.LoadBytes("samples/level")! }), Icon.Note)))
                .Owner.SetActive(true),
            console);
        canvas.Owner.Add(new BackKey(Leave));
        GlobalServices.SetEnableLog(true);
        console.Show();
    }

    private static void Leave() => Scenes.Load(SceneNames.Gameplay);

    /// <summary>
    /// A fresh object for each press lets the same sample run again.
    /// </summary>
    private static void Run(Behaviour sample) => new SceneObject(sample.GetType().Name).Add(sample);
}
