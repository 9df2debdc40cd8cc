using System.Globalization;
using System.Text.Json;

namespace Strutnova.Game.Foundation;

/// <summary>Draws a new player into at most one running test, keeps them there on later launches, and answers for tests in focus.</summary>
public sealed class ABTestManagerBase : Behaviour
{
    public const string CHECK_NEW_USER_FOR_AB_TEST = "CHECK_NEW_USER_FOR_AB_TEST";
    public const string ABTEST_CURRENT = "ABTEST_CURRENT";

    private const int NotInTest = -1;

    private static readonly PerLaunch<Action<ABTestModel?>?> onABTestChosen = new(() => null);
    private static readonly PerLaunch<ABTestManagerBase?> _instance = new(() => null);

    public bool showDebugLog;
    public bool isEnabled = true;
    public ABTestModel? curABTestModel;

    private bool init;
    private List<ABTestModel> lAllABTest = [];

    /// <summary>Raised by the draw of a new player, with no test when they join none.</summary>
    public static Action<ABTestModel?>? OnABTestChosen { get => onABTestChosen.Value; set => onABTestChosen.Value = value; }

    public static ABTestManagerBase instance => _instance.Value!;

    public bool IsNewUser => Preferences.GetInt(CHECK_NEW_USER_FOR_AB_TEST, -1) == -1;

    /// <summary>What <see cref="IsNewUser"/> said before this launch's assignment marked the player as seen.</summary>
    public bool WasNewAtLaunch { get; private set; }

    /// <summary>The option of a test; -1 outside it, and also in a scene that has no manager.</summary>
    public static int OptionOf(string name) => _instance.Value?.GetABTestOption(name) ?? NotInTest;

    /// <summary>The payload of a test; empty outside it, and also in a scene that has no manager.</summary>
    public static string DataOf(string name) => _instance.Value?.GetABTestData(name) ?? "";

    public static bool IsIn(string name) => OptionOf(name) >= 0;

    /// <summary>The payload of a test, if the player is in it and the payload is a number.</summary>
    public static T? NumberOf<T>(string name)
        where T : struct, INumber<T> =>
        IsIn(name) && T.TryParse(DataOf(name), CultureInfo.InvariantCulture, out var number) ? number : null;

    public void Initialize(List<ABTestModel>? allABTests, bool remoteConfigReady)
    {
        lAllABTest = allABTests ?? [];
        WasNewAtLaunch = IsNewUser;
        if (WasNewAtLaunch)
        {
            Preferences.SetInt(CHECK_NEW_USER_FOR_AB_TEST, 1);
            Preferences.Save();
        }

        if (WasNewAtLaunch && remoteConfigReady)
        {
            DrawTest();
        }
        else
        {
            ResumeStoredTest();
        }

        init = true;
    }

    /// <summary>The player's option; -1 when they are not in the test.</summary>
    public int GetABTestOption(string name) => isEnabled ? TestThatApplies(name)?.focusOpIdx ?? NotInTest : NotInTest;

    /// <summary>The payload of the player's option; empty without one.</summary>
    public string GetABTestData(string name) =>
        TestThatApplies(name) is { } test ? test.listOptData?.ElementAtOrDefault(test.focusOpIdx) ?? "" : "";

    protected override void OnCreate()
    {
        if (_instance.Value != null)
        {
            Log.Error("[ABTest] Must have only 1 instance!");
            return;
        }

        _instance.Value = this;
        Owner.KeepAcrossScenes();
    }

    /// <summary>A weighted draw. An entry of weight 0 is never drawn, unless all are: then the last one is.</summary>
    internal int GetIndexRandom(List<int> lstPercen)
    {
        // Summed wide: weights typed into the remote document may add up past the largest int.
        var total = lstPercen.Sum(weight => (long)weight);
        var roll = total switch
        {
            <= 0 => 0,
            <= int.MaxValue => Rng.Range(0, (int)total),
            _ => (long)(Rng.Value * (double)total),
        };
        Trace("[ABTest] sum: " + total);
        Trace("[ABTest] ran: " + roll);

        var drawn = 0;
        var before = 0L;
        for (var i = 0; i < lstPercen.Count && before <= roll; before += lstPercen[i++])
        {
            drawn = i;
        }

        return drawn;
    }

    // Asked every frame by some switches, so it allocates nothing.
    private ABTestModel? GetModelAB(string name)
    {
        foreach (var test in lAllABTest)
        {
            if (test.abName == name)
            {
                return test;
            }
        }

        return null;
    }

    private ABTestModel? TestThatApplies(string name)
    {
        if (!init || GetModelAB(name) is not { } test)
        {
            return null;
        }

        if (curABTestModel?.abName == name)
        {
            return curABTestModel;
        }

        return test.GetState() == ABTestState.FOCUS ? test : null;
    }

    private void DrawTest()
    {
        Trace("[ABTest] new user");
        var running = lAllABTest.FindAll(test => test.GetState() == ABTestState.RUN);
        if (running.Count == 0)
        {
            return;
        }

        // The first weight is the share of players who join no test.
        var shares = running.ConvertAll(test => test.percentUser);
        shares.Insert(0, (int)Math.Max(0, 100 - shares.Sum(share => (long)share)));
        Trace("[ABTest] listPercent: " + shares.Count);
        var drawn = GetIndexRandom(shares);
        Trace("[ABTest] ABChoose: " + drawn);
        if (drawn == 0)
        {
            OnABTestChosen?.Invoke(null);
            return;
        }

        curABTestModel = running[drawn - 1];
        ChooseABTestOption(curABTestModel);
        Trace($"[ABTest] New user choose model {curABTestModel.abName} focusOpIdx {curABTestModel.focusOpIdx}");
    }

    private void ChooseABTestOption(ABTestModel model)
    {
        model.focusOpIdx = GetIndexRandom(model.percentOpt);
        Trace("[ABTest] model.focusOpIdx: " + model.focusOpIdx);
        if (model.focusOpIdx < model.listOptName.Count)
        {
            OnABTestChosen?.Invoke(model);
        }
        else
        {
            Log.Error("[ABTest] EventName error");
        }

        Store(model);
    }

    private void ResumeStoredTest()
    {
        if (ReadStoredTest() is not { } stored)
        {
            return;
        }

        foreach (var test in lAllABTest.Where(test => test.abName == stored.abName))
        {
            if (test.GetState() == ABTestState.RUN)
            {
                curABTestModel = stored;
                Trace($"[ABTest] Old user continue model {stored.abName} focusIdx {stored.focusOpIdx}");
            }
            else if (test.GetState() == ABTestState.FOCUS)
            {
                curABTestModel = test;
                Store(test);
                Trace($"[ABTest] Old user update model {stored.abName} focusIdx {stored.focusOpIdx}");
            }
        }
    }

    private ABTestModel? ReadStoredTest()
    {
        var text = Preferences.GetString(ABTEST_CURRENT);
        Trace("[ABTest] old user: " + text);
        try
        {
            return RecordJson.Read<ABTestModel>(text);
        }
        catch (JsonException)
        {
            Log.Error("[ABTest] parse Json ABTEST_CURRENT error");
            return null;
        }
    }

    private static void Store(ABTestModel model)
    {
        Preferences.SetString(ABTEST_CURRENT, RecordJson.Write(model));
        Preferences.Save();
    }

    private void Trace(string line)
    {
        if (showDebugLog)
        {
            Log.Info(line);
        }
    }
}
