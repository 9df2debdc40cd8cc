using Strutnova.Game.Foundation;
using Strutnova.Game.UI;

namespace Strutnova.Game.Features;

/// <summary>The carousel of challenges, which opens on the one to play next.</summary>
public sealed class CatwalkChallengeList : Carousel<CatwalkChallengeSongData>
{
    protected override Template CellTemplate => CatwalkChallengeItem.Template;

    public override void Init(List<CatwalkChallengeSongData>? songConfig)
    {
        base.Init(songConfig);
        GlideTo(IndexCurLevel());
    }

    /// <summary>The last open challenge whose prize is still to be won.</summary>
    public int IndexCurLevel()
    {
        var user = UserDataService.Instance;
        var open = Items.TakeWhile(challenge => user.IsUnlockByLevel(challenge.unlockLevel)).ToList();
        var unclaimed = open.FindLastIndex(challenge => !user.IsCatwalkChallengeClaimed(challenge.ID));
        return unclaimed < 0 && open.Count == Items.Count ? Items.Count - 1 : Math.Max(0, unclaimed);
    }
}
