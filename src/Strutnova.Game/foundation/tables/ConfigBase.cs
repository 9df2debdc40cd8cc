namespace Strutnova.Game.Foundation;

/// <summary>A table that can be replaced by a downloaded text.</summary>
public abstract class ConfigBase
{
    public abstract void LoadDataFromText(string textAsset);

    /// <summary>Whether a text is this kind of table. Only such a download is used or cached.</summary>
    public virtual bool CanLoad(string text) => TinyReader.HasKeyedRows(text, '\t', "ID");
}
