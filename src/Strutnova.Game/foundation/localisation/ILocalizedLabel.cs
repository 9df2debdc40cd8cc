namespace Strutnova.Game.Foundation;

/// <summary>A label that shows a caption, and reads it again when the language changes.</summary>
public interface ILocalizedLabel
{
    void OnLocalize();
}
