using Strutnova.Game.Framework;

namespace Strutnova.Game.Presentation;

/// <summary>Makes the objects that play all of the game's sound. They outlive the main scene that builds them.</summary>
public static class SoundScene
{
    public static void Build() => Template.Construct(() =>
    {
        new SceneObject(nameof(SoundManagerBase)).Add<SoundManagerBase>();
        new SceneObject(nameof(SoundInBackgroud)).Add<SoundInBackgroud>();

        var music = new SceneObject(nameof(AudioPlayer)).Add<AudioPlayer>();
        music.audioSource = music.Owner.Add<AudioSource>();
        music.mixer = new AudioGroup(AudioPlayer.PitchParameter);

        var effects = new SceneObject(nameof(AudioController)).Add<AudioController>();
        effects.soundsFx = [.. SoundEffects.EventNames.Select(SoundEffects.Load)];
        effects.slideSoundFx = [.. SoundEffects.SlideNames.Select(SoundEffects.Load)];

        // The song screens are opened over runs as well.
        var preview = new SceneObject(nameof(SongPreview)).Add<SongPreview>();
        preview.audioSource = preview.Owner.Add<AudioSource>();
        preview.Owner.KeepAcrossScenes();
    });
}
