namespace Strutnova.Game.Foundation;

/// <summary>The options of the onboarding test.</summary>
public enum OnBoardingOption : byte
{
    AB_ONBOARDING_2_skip_guidance,
    AB_ONBOARDING_2_suggestion_update,
}
