namespace Strutnova.Game.Framework;

/// <summary>One look that a shop sells, of a kind that each game defines.</summary>
public class ItemSkinBase<T>
{
    public string skinId = "";
    public SceneObject? skinObj;
    public Sprite? avatar;
    public T? skinType;
}
