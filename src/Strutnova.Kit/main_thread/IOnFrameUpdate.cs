namespace Strutnova.Kit;

/// <summary>An observer that the callback hub calls every frame.</summary>
public interface IOnFrameUpdate
{
    void OnFrameUpdate();
}
