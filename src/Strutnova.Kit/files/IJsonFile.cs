namespace Strutnova.Kit;

/// <summary>A record kept in the kit's folder, in a JSON file named after its type.</summary>
public interface IJsonFile;
