namespace Strutnova.Kit;

/// <summary>An observer told when the application is paused or resumed.</summary>
public interface IOnApplicationPause
{
    void OnApplicationPause(bool pauseStatus);
}
