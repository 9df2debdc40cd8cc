/*
 * Edits A/B tests in memory and stores them for the next launch. Init takes the list, and choosing
 * a test makes it the model, to which the state picker, the option buttons and the rows write at
 * once. The two apply commands save the whole list as JSON with a flag of 1, while
 * OnReloadFireBase sets that flag to -1; all three end in a quit.
 */
using Strutnova.Game.Foundation;
using Strutnova.Game.Framework;

namespace Strutnova.Game.Tools;

public sealed partial class GM_ABTest
{
    /// <summary>
    /// The state picker shows these in this order, and OnStateChange turns its index back into a
    /// name.
    /// </summary>
    private static readonly IReadOnlyList<string> Ab_State = ["FOCUS", "STOP", "RUN"];

    private List<ABTestModel> allABTests = [];

    /// <summary>Until a test is chosen, edits go to one that is in no list.</summary>
    private ABTestModel model = new();

    /// <summary>Edits <paramref name="data"/> in place, starting with its first test whichever the player is in.</summary>
    public void Init(ABTestModel? current, List<ABTestModel>? data)
    {
        // Without data the list is empty, OnAbChange(0) finds no test and the spare model stays in
        // use. Sorting comes before Show because the picker's index must point to the same test in
        // allABTests.
        allABTests = data ?? [];
        allABTests.Sort((a, b) => StringComparer.CurrentCulture.Compare(a.abName, b.abName));
        abName.Show(allABTests.ConvertAll(test => test.abName), 0);
        OnAbChange(0);
    }

    /// <summary>
    /// The callback reads model when text comes in, so the rows must be filled again when the test
    /// changes; Refresh does so.
    /// </summary>
    public void OnListData_Click() => ShowRows("Payloads", model.listOptData, (row, text) => model.listOptData[row] = text);

    public void OnListEvent_Click() => ShowRows("Names", model.listOptName, (row, text) => model.listOptName[row] = text);

    public void OnListPercent_Click() => ShowRows("Weights", model.percentOpt, (row, text) =>
    {
        // Text that is not a whole number is skipped: with a weight of 30, typing 12a leaves 30 in
        // the model.
        if (int.TryParse(text, out var weight))
        {
            model.percentOpt[row] = weight;
        }
    });

    public void OnApply_Click()
    {
        StoreTests();
        ExitGame();
    }

    public void OnApplyAndClear_Click() => DataWipe.QuitAndClearPreferences(() =>
    {
        // The files go first, so that deleting them does not touch what StoreTests writes next.
        GMTool.DeleteAllFilesAndFolders(FileUtilities.GetWritablePath(""), deleteThisPath: false);
        StoreTests();
    });

    public void OnReloadFireBase()
    {
        Preferences.SetInt(MANUAL_SET_AB_TEST_CONFIG, -1);
        ExitGame();
    }

    public void OnBackBtnClick() => GMTool.HideABTest();

    /// <summary>Tests are dealt out at the boot, so only a new launch can take up a change.</summary>
    public void ExitGame() => App.Current.RequestQuit();

    private void StoreTests()
    {
        var json = RecordJson.Write(new GMABTestConfig { allABTests = allABTests });
        Log.Info(json);
        Preferences.SetString(GM_AB_TEST_CONFIG, json);
        Preferences.SetInt(MANUAL_SET_AB_TEST_CONFIG, 1);
        Preferences.Save();
    }

    private void OnAbChange(int index)
    {
        // An index outside the list gives null, and the present model stays.
        if (allABTests.ElementAtOrDefault(index) is { } test)
        {
            model = test;
            Refresh();
        }
    }

    private void OnStateChange(int index)
    {
        model.state = Ab_State[index];
        RunOptions.Refresh();
    }

    private void OnBtnFocusOp_Click(int op)
    {
        model.focusOpIdx = op;
        RunOptions.Refresh();
        RefreshOpsBtn();
    }

    private void Refresh()
    {
        RefreshOpsBtn();
        OnListData_Click();
        txtPercentUser.Value = $"{model.percentUser}%";
        state.Show(Ab_State, Ab_State.ToList().IndexOf(model.state));
    }

    private void RefreshOpsBtn()
    {
        // Three weights show four buttons, for options -1 to 2. A null or empty list shows none.
        var shown = model.percentOpt is { Count: > 0 } weights ? weights.Count + 1 : 0;
        for (var i = 0; i < btnOps.Count; i++)
        {
            btnOps[i].Button.Owner.SetActive(i < shown);
            // Button i stands for option i - 1, so a focusOpIdx of 2 lights button 3 and -1 lights
            // button 0.
            btnOps[i].Face.Color = i == model.focusOpIdx + 1 ? focusOn : focusOff;
        }
    }

    private void ShowRows<T>(string title, List<T>? values, Action<int, string> store)
    {
        listTitle.Value = title;
        foreach (var (index, row) in fields.Index())
        {
            // Comparing with the count of a null list gives false, so every row is hidden and
            // values is not read.
            if (row.Owner.SetActive(index < values?.Count).ActiveSelf)
            {
                row.Init($"{values![index]}", text =>
                {
                    store(index, text);
                    RunOptions.Refresh();
                });
            }
        }
    }
}
