using Strutnova.Game.Foundation;
using Strutnova.Game.Presentation;
using Strutnova.Game.Presentation.Scenery;
using Strutnova.Game.Run;

namespace Strutnova.Game.Tools;

/// <summary>Where a cinematic is shot: one of the endings' sets at the end of a catwalk, in a theme's scenery, with a camera.</summary>
internal sealed class CinematicSet
{
    public const string StagingState = "Staging";

    private const float FieldOfView = 52;

    /// <summary>The camera looks back down the track, so the set stands well into the scenery.</summary>
    private const float SceneryBehind = 200;

    private const float CatwalkLength = 180;
    private const float ReactionHeight = 3.2f;

    private static readonly Mesh Catwalk = new MeshBuilder()
        .Box(13, 2, CatwalkLength).Paint(EndingLooks.Paper).Move(0, -1, -CatwalkLength / 2)
        .Box(1, 2.4f, CatwalkLength).Paint(EndingLooks.Pink).Move(7, -1, -CatwalkLength / 2).Mirror()
        .Build();

    public CinematicSet(byte themeId, EndingSet look)
    {
        var berth = new Vector3(0, BonusStairs.TopHeight, SceneryBehind);
        new SceneObject("Catwalk").Model(Catwalk, Props.Matt, berth);
        Root = new SceneObject("Set");
        Root.Transform.Position = berth;
        var crowd = new Crowd();
        look.Furnish(Root, crowd);
        Root.Add(crowd.Switch(RunOptionsSource.InForce));
        Deck = Root.Child("Deck");
        Camera = Deck.Child(Blocking.CameraName).Add(new Camera { FieldOfView = FieldOfView });
        Camera.Owner.Tag = Camera.MainTag;
        Camera.CullingMask = ~Layers.Mask(Layers.Showcase, Layers.UI);
        Camera.Owner.Add<ActiveByDistanceTarget>();
        Light = Surround(ShippedThemes.All().Find(theme => theme.ID == themeId)!);
    }

    public SceneObject Root { get; }

    /// <summary>Holds everything that the cinematic's clip moves.</summary>
    public SceneObject Deck { get; }

    public Camera Camera { get; }

    public SceneObject Light { get; }

    public TManager Manager<TManager>(TManager manager)
        where TManager : CinematicManagerBase
    {
        (manager.cinematicAsset, manager.directionLight) = (CinematicAsset.Shipped, Light);
        return new SceneObject(typeof(TManager).Name).Add(manager);
    }

    /// <summary>A timeline of the actors' tracks, and one more that plays the clip which moves their marks and the camera.</summary>
    public TimelineDirector Timeline(AnimationClip staging, params TimelineTrack[] parts)
    {
        var track = new TimelineTrack("StagingAnimator", (0, StagingState));
        var director = Root.Add(new TimelineDirector([track, .. parts]));
        director.Bind(track, Deck.Add(new Animator { Controller = Blocking.Controller(staging, "Waiting") }));
        return director;
    }

    /// <summary>A thought cloud above <paramref name="anchor"/>, for a clip to pop up by its name.</summary>
    public static void Reaction(SceneObject anchor, string name, string mood)
    {
        var cloud = EmojiCloud.Build(anchor, ReactionHeight);
        cloud.Show(mood);
        cloud.Owner.SetActive(true).Name = name;
        cloud.Transform.LocalScale = Vector3.Zero;
    }

    private SceneObject Surround(ThemeData theme)
    {
        var air = Atmosphere.Current;
        (air.AmbientColor, air.HaloStrength, air.Pulse) = (theme.ambientColor, theme.haloStrength, 0);
        (air.FogColor, air.FogStart, air.FogEnd) = (theme.fogColor, theme.startFog, theme.endFog);
        var sceneryStart = Root.Child("SceneryStart", Vector3.Back * SceneryBehind).Transform;
        theme.ThemePrefab!.Instantiate().Get<EnvironmentManager>()!.Init(sceneryStart);
        theme.SkyboxPrefab?.Instantiate().Get<ObjectFollower>()?.UpdateTarget(Camera.Transform);
        theme.BackgroundPrefab?.Instantiate().Get<ObjectFollower>()?.UpdateTarget(Camera.Transform);
        return new SceneObject("Directional Light").Add(new CinematicLight(theme.SkyboxMat!)).Owner;
    }
}
