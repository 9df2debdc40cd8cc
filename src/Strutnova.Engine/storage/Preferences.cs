namespace Strutnova.Engine;

/// <summary>The saved key-value store. Changes reach the disk on <see cref="Save"/>, on pause and on quit.</summary>
public static class Preferences
{
    private static readonly PerLaunch<PreferenceStore> store = new(() => new PreferenceStore(App.Current));

    public static bool HasKey(string key) => store.Value.Get(key) != null;

    public static int GetInt(string key, int defaultValue = 0) => store.Value.Get(key) is double number ? (int)number : defaultValue;

    public static float GetFloat(string key, float defaultValue = 0) =>
        store.Value.Get(key) is double number ? (float)number : defaultValue;

    public static string GetString(string key, string defaultValue = "") => store.Value.Get(key) as string ?? defaultValue;

    /// <summary>
    /// The text of a key in the last good copy, as this launch found it: for a value that cannot be read. Null when that copy has
    /// none.
    /// </summary>
    public static string? GetLastGoodString(string key) => store.Value.GetLastGood(key) as string;

    public static void SetInt(string key, int value) => store.Value.Set(key, (double)value);

    /// <summary>JSON has no form for a value that is not finite; such a value is stored as 0.</summary>
    public static void SetFloat(string key, float value) => store.Value.Set(key, float.IsFinite(value) ? value : 0d);

    public static void SetString(string key, string? value) => store.Value.Set(key, value ?? "");

    public static void DeleteKey(string key) => store.Value.Remove(key);

    public static void DeleteAll() => store.Value.Clear();

    /// <summary>Starts writing what has changed. The disk is waited for on another thread, so this is safe during a run.</summary>
    public static void Save() => store.Value.SaveInBackground();
}
