/*
 * Shows a wrench popup; closing it hides the screen first and then calls OnClose, if the data has
 * one.
 */
namespace Strutnova.Game.UI;

/// <summary>The prize of a won challenge.</summary>
public sealed class CatwalkChallengeResult : UnbuiltScreen
{
    public static readonly Template<CatwalkChallengeResult> Template = StandIn<CatwalkChallengeResult>(data => ((Data?)data)?.OnClose?.Invoke()); // TODO(#14)

    public sealed class Data
    {
        public CatwalkChallengeSongData? songData;
        public Action? OnClose;
    }
}
