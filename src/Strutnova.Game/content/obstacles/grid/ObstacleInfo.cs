/*
 * Holds one obstacle's cells and answers lookups by scanning them, giving a new list in the stored
 * order, empty when no cell matches.
 */
namespace Strutnova.Game.Content;

/// <summary>The cells of one obstacle.</summary>
public sealed class ObstacleInfo
{
    public string id = "";
    public List<ObjectDefine> objectDefines = [];

    public List<ObjectDefine> GetObjectAtColumn(int c) => objectDefines.FindAll(cell => cell.x == c);

    public List<ObjectDefine> GetObjectAt(int x, int z) => objectDefines.FindAll(cell => cell.x == x && cell.z == z);

    public void Clone(List<ObjectDefine> others) => objectDefines = [.. others];
}
