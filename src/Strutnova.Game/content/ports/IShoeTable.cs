using Strutnova.Game.Foundation;

namespace Strutnova.Game.Content;

/// <summary>The heels that the track can show, each found by its id.</summary>
public interface IShoeTable
{
    ShoesInfo? GetShoeInfoById(string? id);
}
