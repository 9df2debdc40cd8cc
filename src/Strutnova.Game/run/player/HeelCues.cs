using Strutnova.Game.Content;

namespace Strutnova.Game.Run;

/// <summary>
/// A heel's sound belongs on its note, and only to a heel she takes. It is given on contact and at no time before: a drag within
/// one step can carry her clear of any heel she is lined up with (a tenth of the screen's width is enough), while the sound that
/// she would hear on the note is mixed two or three steps before she gets there. On contact the sound goes on the note if the mix
/// has not reached it yet, and else at once: late, but never for a heel she missed.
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
