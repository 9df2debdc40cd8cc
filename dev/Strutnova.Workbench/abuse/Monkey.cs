using Strutnova.Game.AnalyticsAds;
using Strutnova.Game.Foundation;
using Strutnova.Game.Presentation;
using Strutnova.Game.Run;
using Strutnova.Game.Tools;

namespace Strutnova.Workbench;

/// <summary>
/// Taps, drags, presses Escape, takes the focus away and restarts the game, all from one seed. It throws when the game offers no way
/// on or the balance is negative; the game's own exceptions are in its log.
/// </summary>
/// <param name="opensTool">Whether she may open the developer tool, whose data wipe throws away every save.</param>
public sealed class Monkey(TestGame game, int seed, bool opensTool = true)
{
    /// <summary>How long the same controls may stay on show, or a run's music stand still, whatever is pressed.</summary>
    private const float PatienceSeconds = 240;
    private const int TrailLength = 14;
    private const string ToolButton = "Developer";

    private static readonly string[] Typed = ["a", "Zoë", "", "\t\n", "{\"x\":", "-1", "99999999999", "👠", new string('W', 40)];

    private readonly Random random = new(seed);
    private readonly Queue<string> trail = new();

    // A spoiled record may start in debt, which is not the game's doing.
    private readonly int lowestBalance = Math.Min(0, UserDataService.Instance.UserData.diamond);
    private string lastView = "";
    private float viewSince;

    public float Seconds { get; private set; }

    /// <summary>The latest moves, for finding the way to a fault again.</summary>
    public string Trail => string.Join(" > ", trail);

    public HashSet<string> Pressed { get; } = [];

    /// <summary>The scenes that the moves have reached.</summary>
    public SortedSet<string> Scenes { get; } = [];

    public void Play(float seconds)
    {
        for (var end = Seconds + seconds; Seconds < end;)
        {
            Move();
        }
    }

    public void Move()
    {
        var started = game.Time.GetUtcNow();
        var controls = game.FreeControls.ToList();
        Check(controls);
        Scenes.Add(Engine.Scenes.ActiveName);
        switch (random.Next(200))
        {
            case < 30 when GameManager.IsPlaying:
                PlayWell();
                break;
            case < 120 when controls.Count > 0 && (!GameManager.IsPlaying || random.Next(10) == 0):
                Press(controls[random.Next(controls.Count)]);
                break;
            case < 145:
                Note("spot");
                game.Tap(Spot());
                break;
            case < 175:
                game.Drag(Spot(), Spot(), random.NextSingle() / 2, release: random.Next(5) > 0);
                break;
            case < 186:
                Note("Escape");
                game.PressBack();
                break;
            case < 189 when opensTool && game.CanTap(ToolButton):
                OpenTool();
                break;
            case < 190:
                Note("type");
                game.Type(Typed[random.Next(Typed.Length)]);
                break;
            case < 197:
                Note("focus");
                game.App.SetPaused(true);
                game.Time.Advance(TimeSpan.FromSeconds(random.NextSingle()));
                game.App.SetPaused(false);
                break;
            default:
                game.Run(random.NextSingle() * 4);
                break;
        }

        // Half of the moves follow at once, which is what catches a screen while it opens or closes.
        game.Run(random.Next(2) * random.NextSingle());
        Seconds += (float)(game.Time.GetUtcNow() - started).TotalSeconds;
        if (game.App.IsQuitRequested || random.Next(400) == 0)
        {
            Note("restart");
            game.Reboot(TimeSpan.FromHours(random.Next(2) * random.Next(40)), killed: random.Next(2) == 0);
        }
    }

    private void Press(Control control)
    {
        Pressed.Add(control.Owner.ToString());
        Note(string.Join('/', control.Owner.ToString().Split('/').Where((_, index) => index == 1).Append(control.Owner.Name)));
        game.Tap(PointerRouter.ScreenCenter(control.RectTransform));

        // Without some patience no video would ever pay.
        if (game.IsAdShowing && random.Next(2) == 0)
        {
            game.Run(AdCard.RewardSeconds + 1);
        }
    }

    // As a developer would open it; a stranger does not know the code, and no random taps would find it.
    private void OpenTool()
    {
        Note("tool");
        try
        {
            for (var tap = 0; tap < 5 && game.CanTap(ToolButton); tap++)
            {
                game.Tap(ToolButton);
            }

            game.Run(0.5f);
            if (game.CanTap("Submit"))
            {
                game.Type(ToolSettings.Load().accessCode);
                game.Tap("Submit");
            }
        }
        catch (InvalidOperationException)
        {
            // Something came over the button before the taps were done, which is the monkey's business and not a fault.
        }
    }

    // Random steering seldom wins, and most screens lie behind a win.
    private void PlayWell()
    {
        Note("play");
        var player = new ScriptedPlayer();
        for (var steps = random.Next(40 * Clock.StepsPerSecond); steps > 0 && GameManager.IsPlaying; steps--)
        {
            player.Step();
            game.Step();
        }

        Input.SetPointer(Input.PointerPosition, isDown: false);
    }

    private void Check(List<Control> controls)
    {
        if (UserDataService.Instance.UserData.diamond < lowestBalance)
        {
            throw new InvalidOperationException($"The balance is negative after {Trail}");
        }

        // A run may go on for as long as she keeps it up, but its music must not stand still.
        var music = GameManager.IsPlaying ? $" at {(int)(AudioPlayer.Instance.GetCurrentTimePlayed() / 10)}" : "";
        var view = $"{game.RunState}{music}: {string.Join(", ", controls.Select(control => control.Owner))}";
        if (view != lastView)
        {
            (lastView, viewSince) = (view, Seconds);
        }
        else if (Seconds - viewSince > PatienceSeconds)
        {
            viewSince = Seconds;
            throw new InvalidOperationException($"No way out of {view}");
        }
    }

    private Vector2 Spot() => new(random.NextSingle() * Screen.Width, random.NextSingle() * Screen.Height);

    // The moves that led into a dead end say more than those that failed to leave it.
    private void Note(string move)
    {
        if (Seconds - viewSince < 3)
        {
            trail.Enqueue(move);
            if (trail.Count > TrailLength)
            {
                trail.Dequeue();
            }
        }
    }
}
