namespace Strutnova.Kit;

/// <summary>The kind of value that the quality table expects of a parameter.</summary>
public enum ParamType
{
    String = 0,
    Integer = 1,
    RealNumber = 2,
}
