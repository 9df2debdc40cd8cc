namespace Strutnova.Services;

/// <summary>The cloud SDK's check of itself. Its other services are used only after an available answer.</summary>
public interface ICloudCore
{
    /// <summary>Answers on the main thread.</summary>
    void CheckAndFixDependencies(Action<DependencyStatus> onChecked);
}
