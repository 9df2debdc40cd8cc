/*
 * Hands StandIn a callback that casts its data to Data and runs OnStartGame; null data or an unset
 * action does nothing.
 */
namespace Strutnova.Game.UI;

/// <summary>The overlay of the tutorial song.</summary>
public sealed class OnboardingUI : UnbuiltScreen
{
    public static readonly Template<OnboardingUI> Template = StandIn<OnboardingUI>(data => ((Data?)data)?.OnStartGame?.Invoke()); // TODO(#14)

    public sealed class Data
    {
        public Action? OnStartGame;
        public Action? OnResumeGame;
        public Action? OnTransition;
    }
}
