namespace Strutnova.Game.Content;

/// <summary>What finding a point to go on from needs of the track and the run.</summary>
public interface IReviveTrack
{
    /// <summary>How far the music has played.</summary>
    float MusicTime { get; }

    /// <summary>Where the runner stands.</summary>
    Vector3 RunnerPosition { get; }

    /// <summary>The objects in play other than pieces of the map.</summary>
    List<ItemBase> Items { get; }

    /// <summary>The pieces of the map in play, oldest first.</summary>
    List<ItemBase> Pieces { get; }

    LevelBuilder Layout { get; }

    /// <summary>The endless pass being played.</summary>
    int Loop { get; }

    /// <summary>The place in the layout of the next piece to spawn.</summary>
    int NextPieceIndex { get; }

    /// <summary>How many pieces are kept spawned ahead.</summary>
    int PiecesAhead { get; }

    /// <summary>Track units to a second of the song, at a song time of this pass.</summary>
    float SpeedAt(float time);

    /// <summary>Where along the track the runner is at a song time of this pass.</summary>
    float TrackZ(float time);

    /// <summary>The world height of ground that is so many heels high.</summary>
    float TrackY(int height);

    /// <summary>Spawns the next piece of the map, in the pass of that loop.</summary>
    void SpawnPiece(int loop);

    /// <summary>Spawns the pieces of this pass that start before a song time.</summary>
    void SpawnPiecesUntil(float time);
}
