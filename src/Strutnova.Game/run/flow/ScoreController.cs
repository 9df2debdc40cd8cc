/*
 * Keeps the totals of one run and tells listeners when score, stars, progress or bonus stairs
 * change. The static methods work on the instance that OnCreate registers and skip it when there
 * is none, so callers need no check. UpdateProgress feeds in the play time, and CalculateProgress
 * turns that into a share of totalTime and into stars. Init has to set the total first, because a
 * total of zero stops the calculation.
 */
using Strutnova.Game.Content;
using Strutnova.Game.Foundation;

namespace Strutnova.Game.Run;

/// <summary>The score of one run: heels, diamonds, the song's progress with its stars, and the multiplier earned at the finish.</summary>
public sealed class ScoreController : Behaviour
{
    public const int MostStars = 3;
    public const int HighestBonus = 6;

    private static readonly PerLaunch<ScoreController> instance = new();

    public Action<float>? OnProgressChanged;
    public Action<int>? OnStarChanged;
    public Action<int>? OnScoreChanged;
    public Action<int>? OnBonusStairChanged;

    /// <summary>Null outside the run scene.</summary>
    public static ScoreController Instance { get => instance.Value; set => instance.Value = value; }

    public int Score { get; set; }

    public int Diamond { get; set; }

    public int Star { get; set; }

    public int Bonus { get; set; } = 1;

    /// <summary>Heels dropped on bonus stairs since the multiplier last rose.</summary>
    public int BonusStairCount { get; set; }

    public float Progress { get; set; }

    public float totalTime { get; set; }

    public float currentTime { get; set; }

    /// <summary>
    /// Once set, UpdateProgress ignores further play times until Init clears it, so a second
    /// Complete changes nothing.
    /// </summary>
    public bool reachEnd { get; set; }

    public static void AddScore(int n)
    {
        if (Instance != null)
        {
            Instance.Score += n;
            Instance.OnScoreChanged?.Invoke(Instance.Score);
        }
    }

    /// <summary>Credits the saved balance at once, also outside a run, where mission rewards come this way.</summary>
    public static void AddDiamond(int n)
    {
        if (Instance != null)
        {
            Instance.Diamond += n;
        }

        UserDataService.Instance.AddDiamond(n);
    }

    public static void UpdateProgress(float playTime)
    {
        if (Instance != null && !Instance.reachEnd)
        {
            Instance.currentTime = playTime;
            Instance.CalculateProgress();
        }
    }

    public static void Complete()
    {
        if (Instance != null)
        {
            UpdateProgress(Instance.totalTime);
        }
    }

    /// <summary>
    /// The multiplier is one more than the heels held, never drops and stops at HighestBonus: 3
    /// heels give 4, 9 give 6, and none leave the initial 1.
    /// </summary>
    public static void BonusDiamond(int stands)
    {
        if (Instance != null && Instance.Bonus < stands + 1)
        {
            Instance.Bonus = Math.Min(stands + 1, HighestBonus);
            Instance.BonusStairCount = 0;
        }
    }

    public static void TriggerBonusStair(int n)
    {
        if (Instance != null)
        {
            Instance.BonusStairCount += n;
            Instance.OnBonusStairChanged?.Invoke(Instance.BonusStairCount);
        }
    }

    public void Init(float total)
    {
        (totalTime, currentTime, Progress, reachEnd) = (total, 0, 0, false);
        (Score, Diamond, Star, Bonus) = (0, 0, 0, 1);
    }

    public void CalculateProgress()
    {
        if (totalTime == 0 || Star == MostStars)
        {
            return;
        }

        Progress = Maths.Clamp01(currentTime / totalTime);
        OnProgressChanged?.Invoke(Progress);
        reachEnd = Progress >= 1;
        // Star doubles as the index of the next threshold, so its bound is tested first. A jump
        // past two thresholds, as Complete can cause, raises the event for each star in turn.
        while (Star < MostStars && Constants.Configs.STAR_SEGMENTS[Star] <= Progress)
        {
            Star++;
            TriggerStarChanged();
        }
    }

    public void TriggerStarChanged() => OnStarChanged?.Invoke(Star);

    protected override void OnCreate() => Instance = this;
}
