namespace Strutnova.Game.Features;

/// <summary>One write that waits for the next flush.</summary>
public sealed class UpdateDBCommand
{
    public Action? onSuccess;
    public Action? onError;
    public ValueType valueType;
    public string path = "";
    public object? value;

    public enum ValueType
    {
        Value,
        RawJson,
    }
}
