namespace Strutnova.Game.Framework;

/// <summary>A record that keeps itself as JSON text in the preferences.</summary>
public abstract class StorageDataBase
{
    public const string saveName = "StorageData";

    public static T? FromJSonString<T>(string json)
        where T : StorageDataBase, new() => RecordJson.Read<T>(json);

    /// <summary>Null when nothing was saved under the name. Text that is no such record throws.</summary>
    public static T? LoadData<T>(string name = saveName)
        where T : StorageDataBase, new() => Preferences.HasKey(name) ? FromJSonString<T>(Preferences.GetString(name)) : null;

    public string ToJSonString() => RecordJson.Write(this);

    /// <summary>Does not flush the preferences.</summary>
    public void SaveData(string name = saveName) => Preferences.SetString(name, ToJSonString());
}
