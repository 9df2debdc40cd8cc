namespace Strutnova.Kit;

/// <summary>One entry of an embedded configuration.</summary>
public sealed class KeyValue
{
    public string key = "";
    public string value = "";
}
