using System.Text.Json;
using Strutnova.Game.Foundation;

namespace Strutnova.Game.Tools;

/// <summary>The developer's panel for forcing experiments, and the list of tests that it stores.</summary>
public sealed partial class GM_ABTest : Behaviour
{
    private const string MANUAL_SET_AB_TEST_CONFIG = "MANUAL_SET_CONFIG_AB_TEST";
    private const string GM_AB_TEST_CONFIG = "GM_AB_TEST_CONFIG";

    public static bool IsManualSetConfig => Preferences.GetInt(MANUAL_SET_AB_TEST_CONFIG) == 1;

    /// <summary>The stored tests; null when there are none or they cannot be read.</summary>
    public static List<ABTestModel>? GetABTestModels()
    {
        try
        {
            return RecordJson.Read<GMABTestConfig>(Preferences.GetString(GM_AB_TEST_CONFIG))?.allABTests;
        }
        catch (JsonException error)
        {
            Log.Error("[GM_ABTest] ConfigABTest ERROR: " + error);
            return null;
        }
    }
}
