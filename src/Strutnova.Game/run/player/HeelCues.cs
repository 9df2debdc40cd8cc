using Strutnova.Game.Content;

namespace Strutnova.Game.Run;

/// <summary>
/// A heel's sound belongs on its note, and only to a heel she takes. It is given on contact and at no time before: a drag within
/// one step can carry her clear of any heel she is lined up with (a tenth of the screen's width is enough). The window takes the
/// steps ahead of the mix, so on contact the sound goes on the note's very sample; if the mix has passed the note all the same
/// (a frame that came very late), it sounds at once: late, but never for a heel she missed.
/// </summary>
public static class HeelCues
{
    public static void SoundPickUp(Collectable item)
    {
        if (!GameManager.enableSoundEffect)
        {
            return;
        }

        if (item.levelNote is { } note)
        {
            IRunSounds.Current.CollectHeelsOnBeat(note.timeAppear);
        }
        else
        {
            IRunSounds.Current.CollectHeels();
        }
    }
}
