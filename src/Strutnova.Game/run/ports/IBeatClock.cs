using Strutnova.Game.Content;

namespace Strutnova.Game.Run;

/// <summary>What keeps the beat of the song: given its notes and tempo, it ticks as the song's time passes.</summary>
public interface IBeatClock
{
    void Init(List<LevelNote>? notes, int bpm, AudioClip mp3);

    void UpdateTime(float time);

    void DoReset();
}
