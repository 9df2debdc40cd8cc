namespace Strutnova.Kit;

/// <summary>An observer told when the application quits.</summary>
public interface IOnApplicationQuit
{
    void OnApplicationQuit();
}
