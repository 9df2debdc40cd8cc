/*
 * Shows a popup titled with its class name over a wrench picture, and hides it when closed.
 */
namespace Strutnova.Game.UI;

/// <summary>Announces a newly unlocked challenge.</summary>
public sealed class CatwalkChallengeUnlock : UnbuiltScreen
{
    public static readonly Template<CatwalkChallengeUnlock> Template = StandIn<CatwalkChallengeUnlock>(); // TODO(#14)

    public sealed class Data
    {
        public CatwalkChallengeSongData? songData;
        public Action? OnFreePlay;
    }
}
