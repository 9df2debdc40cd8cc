/*
 * Makes a carousel of battles by supplying BattleModeItem's template for the cells.
 */
using Strutnova.Game.Foundation;
using Strutnova.Game.UI;

namespace Strutnova.Game.Features;

/// <summary>The carousel of battles.</summary>
public sealed class BattleModeList : Carousel<SongData>
{
    protected override Template CellTemplate => BattleModeItem.Template;
}
