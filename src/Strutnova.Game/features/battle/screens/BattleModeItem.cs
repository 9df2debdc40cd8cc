/*
 * Fills a battle's card with its song, then marks its progress from the player's data: unlockValue
 * decides whether it is open, ID whether it is won.
 */
using Strutnova.Game.Foundation;
using Strutnova.Game.UI;

namespace Strutnova.Game.Features;

/// <summary>The card of one battle.</summary>
public sealed class BattleModeItem : CarouselCell<SongData>
{
    public static readonly Template<BattleModeItem> Template = Declare<BattleModeItem>();

    public override void UpdateContent(SongData item)
    {
        var user = UserDataService.Instance;
        Face.Show(item);
        Face.ShowProgress(user.IsBattleUnlock(item.unlockValue), user.IsBattleClaimed(item.ID));
    }
}
