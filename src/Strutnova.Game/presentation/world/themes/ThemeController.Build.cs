using Strutnova.Game.Foundation;
using Strutnova.Game.Framework;
using Strutnova.Game.Run;

namespace Strutnova.Game.Presentation;

public sealed partial class ThemeController
{
    private const string GreenScreenLayer = "TransparentFX";
    private const string DefaultGreen = "#18cf00";

    private Routine? building;
    private bool isHalfBuilt;

    public IEnumerator InitNewTheme(ThemeData theme, Player player) => Build(theme, player, backgroundRidesCamera: false);

    public IEnumerator InitNewTheme(ThemeInfo info, Player player)
    {
        var theme = new ThemeData
        {
            ThemePrefab = info.GetPrefab(),
            SkyboxPrefab = info.GetSkyPrefab(),
            BackgroundPrefab = info.GetBackgroundPrefab(),
            SkyboxMat = info.GetSkyBoxMaterial(),
            ambientColor = info.ambientColor,
            fogColor = info.fogColor,
            startFog = info.startFog,
            endFog = info.endFog,
            haloStrength = info.haloStrength,
        };
        return Build(theme, player, backgroundRidesCamera: true);
    }

    private void Show(bool isPresent, IEnumerator? build)
    {
        if (isPresent && !isHalfBuilt)
        {
            currentEnvironment!.Init(playerCamera.Transform);
            ApplyGreenScreen();
            return;
        }

        building?.Stop();
        if (currentEnvironment != null)
        {
            currentEnvironment.DoDestroy();
            currentEnvironment.Owner.Destroy();
            currentEnvironment = null;
        }

        building = build is null ? null : StartRoutine(build);
    }

    /// <summary>One template to a frame. The environment is current from the first, so a build cut short leaves nothing behind.</summary>
    private IEnumerator Build(ThemeData theme, Player player, bool backgroundRidesCamera)
    {
        if (theme.ThemePrefab is null)
        {
            yield break;
        }

        isHalfBuilt = true;
        var air = Atmosphere.Current;
        var environment = currentEnvironment = theme.ThemePrefab.Instantiate(environmentParent).Get<EnvironmentManager>()!;
        environment.Transform.LocalPosition = Vector3.Zero;
        environment.Init(player.Transform);
        if (theme.SkyboxMat is { } sky)
        {
            (air.Sky, air.AmbientColor) = (sky, theme.ambientColor);
        }

        yield return Wait.EndOfFrame;
        (air.FogColor, air.FogStart, air.FogEnd, air.HaloStrength) = (theme.fogColor, theme.startFog, theme.endFog, theme.haloStrength);
        Decorate(environment, theme.SkyboxPrefab, ridesCamera: false);

        yield return Wait.EndOfFrame;
        Decorate(environment, theme.BackgroundPrefab, backgroundRidesCamera);
        ApplyGreenScreen();
        isHalfBuilt = false;
    }

    private void Decorate(EnvironmentManager environment, Template? template, bool ridesCamera)
    {
        if (template is null)
        {
            return;
        }

        var decoration = template.Instantiate(ridesCamera ? playerCamera.Transform : environmentParent);
        decoration.Transform.LocalRotation = Quaternion.Identity;
        environment.decorationObjects.Add(decoration);
        if (!ridesCamera)
        {
            decoration.Get<ObjectFollower>()?.UpdateTarget(playerCamera.Transform);
        }
    }

    /// <summary>For footage: the run is drawn over one plain colour, without its scenery.</summary>
    private void ApplyGreenScreen()
    {
        var layer = Layers.Named(GreenScreenLayer);
        if (!Run.Options.EnableGreenScreen)
        {
            playerCamera.ClearMode = ClearMode.Sky;
            playerCamera.CullingMask |= Layers.Mask(layer);
            return;
        }

        foreach (var scenery in currentEnvironment!.decorationObjects.Append(currentEnvironment.Owner).Where(scenery => scenery != null))
        {
            scenery.SetLayerRecursively(layer);
        }

        playerCamera.ClearMode = ClearMode.SolidColor;
        playerCamera.BackgroundColor = Color.TryParse(Run.Options.GreenScreenColor, out var color) ? color : Color.Hex(DefaultGreen);
        playerCamera.CullingMask &= ~Layers.Mask(layer);
    }
}
