namespace Strutnova.Game.Presentation;

/// <summary>Ends the splash when the still variant of the logo has faded in.</summary>
public sealed class IntroLogoImage : Component
{
    public void HandleEndAnimation() => Owner.GetInParents<IntroLogo>()?.Finish();
}
