namespace Strutnova.Game.UI;

/// <summary>The view of a toast.</summary>
public interface IToastable
{
    void Toast(string title, string message);

    void Kill();

    bool IsActive();
}
