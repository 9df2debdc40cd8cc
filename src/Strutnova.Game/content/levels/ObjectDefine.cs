namespace Strutnova.Game.Content;

/// <summary>One cell of an obstacle: <c>x</c> is the lane, <c>y</c> the height in heels and <c>z</c> the row along the track.</summary>
public sealed class ObjectDefine
{
    public int x;
    public int y;
    public int z;
    public string define = "b";

    public ObjectDefine()
    {
    }

    public ObjectDefine(int x, int y, int z, string define)
    {
        this.x = x;
        this.y = y;
        this.z = z;
        this.define = define;
    }

    public ObjectDefine(float x, float y, float z, string define)
        : this((int)x, (int)y, (int)z, define)
    {
    }
}
