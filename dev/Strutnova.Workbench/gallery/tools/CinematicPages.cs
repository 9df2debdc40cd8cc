/*
 * Photographs each cinematic before it plays, at given moments and with its casting popup, and
 * then the capture panels with a crowd run. Each page launches its own game, and the pictures
 * follow one another in it, so the order of the steps matters.
 */
namespace Strutnova.Workbench;

/// <summary>Moments of each cinematic, its casting popup, the capture panels and a crowd run.</summary>
internal sealed class CinematicPages : IGallerySection
{
    public IEnumerable<GalleryPage> Pages =>
    [
        Cinematic("Cinematic", 6.6f, 9.4f, 10.2f, 11.2f, 15),
        Cinematic("Cinematic1", 5.6f, 9.5f),
        Cinematic("Cinematic2", 9.5f),
        Cinematic("Cinematic3", 8, 15),
        new("capture", Capture),
    ];

    private static GalleryPage Cinematic(string scene, params float[] moments) => new(scene.ToLowerInvariant(), photographer =>
    {
        using var game = TestGame.Launch(Levels.Plain());
        game.OpenCinematic(scene);
        photographer.Take("ready");
        game.Tap("PlayCinematic");
        foreach (var (i, moment) in moments.Index())
        {
            // Moments count from the tap on play, while Run takes a duration, so the previous
            // moment is subtracted: 6.6, then 9.4 - 6.6 = 2.8. They must be listed in rising
            // order.
            game.Run(moment - (i == 0 ? 0 : moments[i - 1]));
            photographer.Take($"moment{i + 1}");
        }

        game.Tap("ToggleControls");
        game.Tap("Cast");
        game.Run(seconds: 0.5f);
        photographer.Take("cast");
    });

    private static void Capture(Photographer photographer)
    {
        using var game = TestGame.Launch(Levels.Heels(6));
        (string?, string)[] panels = [(null, "menu"), ("OpenGreenScreen", "green-screen"), ("OpenCrowdRun", "crowd")];
        foreach (var (button, name) in panels)
        {
            game.OpenCaptureTools(button);
            photographer.Take(name);
        }

        game.Tap("SendCrowd");
        game.Run(seconds: 4);
        photographer.Take("crowd-run");
    }
}
