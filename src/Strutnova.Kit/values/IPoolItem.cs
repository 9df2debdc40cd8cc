namespace Strutnova.Kit;

/// <summary>A pooled object that must be cleared before it is handed out again.</summary>
public interface IPoolItem
{
    void Reset();
}
