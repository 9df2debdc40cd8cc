namespace Strutnova.Kit;

/// <summary>Loading and saving, offered on the records themselves.</summary>
public static class JsonFileExtension
{
    public static T LoadJsonFromFile<T>(this T? instance)
        where T : class, IJsonFile, new() => GDKFileUtils.LoadJsonFromFile(instance);

    public static void SaveJsonToFile(this IJsonFile instance) => GDKFileUtils.SaveJsonToFile(instance);
}
