/*
 * Fills a challenge's card with its song, then marks its progress from the player's data:
 * unlockLevel decides whether it is open, ID whether its prize is claimed.
 */
using Strutnova.Game.Foundation;
using Strutnova.Game.UI;

namespace Strutnova.Game.Features;

/// <summary>The card of one challenge.</summary>
public sealed class CatwalkChallengeItem : CarouselCell<CatwalkChallengeSongData>
{
    public static readonly Template<CatwalkChallengeItem> Template = Declare<CatwalkChallengeItem>();

    public override void UpdateContent(CatwalkChallengeSongData item)
    {
        var user = UserDataService.Instance;
        Face.Show(item);
        Face.ShowProgress(user.IsUnlockByLevel(item.unlockLevel), user.IsCatwalkChallengeClaimed(item.ID));
    }
}
