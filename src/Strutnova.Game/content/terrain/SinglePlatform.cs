namespace Strutnova.Game.Content;

/// <summary>A platform in one lane.</summary>
public sealed class SinglePlatform : LanePlatformBase
{
    public void InitWithData(float length) => this.length = length;
}
