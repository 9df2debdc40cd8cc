namespace Strutnova.Game.Content;

/// <summary>A solid platform in one lane. One without a length is left out.</summary>
public sealed class SingleSolidPlatform : LanePlatformBase
{
    public int height;

    public void InitWithData(int height, float length)
    {
        this.height = height;
        itemRenderer!.SetActive(length > 0);
        if (length > 0)
        {
            this.length = length;
        }
    }
}
