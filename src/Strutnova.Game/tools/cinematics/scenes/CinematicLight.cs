namespace Strutnova.Game.Tools;

/// <summary>A cinematic's own warm key light. While it is off, the theme's light shines, as in a run.</summary>
internal sealed class CinematicLight(Sky themeSky) : Behaviour
{
    private static readonly Color Warm = Color.Hex("#FFEBD6");

    protected override void OnEnable() => Atmosphere.Current.Sky = themeSky with { LightColor = Warm };

    protected override void OnDisable() => Atmosphere.Current.Sky = themeSky;
}
