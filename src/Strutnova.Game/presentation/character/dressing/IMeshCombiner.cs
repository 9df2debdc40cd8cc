namespace Strutnova.Game.Presentation;

/// <summary>Something that can merge a figure's pieces into one mesh, which must be undone before she changes.</summary>
public interface IMeshCombiner
{
    bool IsCombined { get; }

    void UndoCombine(bool releaseMeshes, bool collectGarbage);
}
