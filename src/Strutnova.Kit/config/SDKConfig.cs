namespace Strutnova.Kit;

/// <summary>Settings that all of the kit's modules share.</summary>
public sealed class SDKConfig
{
    public LogLevel logLevel = LogLevel.Warning;
    public string internetCheckUrl = "https://connectivity.strutnova.invalid/generate_204";
}
