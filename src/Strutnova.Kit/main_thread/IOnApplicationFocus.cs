namespace Strutnova.Kit;

/// <summary>An observer told when the application gains or loses the focus.</summary>
public interface IOnApplicationFocus
{
    void OnApplicationFocus(bool hasFocus);
}
