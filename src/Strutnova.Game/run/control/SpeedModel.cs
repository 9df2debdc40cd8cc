using Strutnova.Game.Foundation;

namespace Strutnova.Game.Run;

/// <summary>A song's speed over its endless passes. A scale is the song's own speed over the current one.</summary>
/// <param name="RampStart">The song time at which a pass starts to speed up.</param>
/// <param name="RampEnd">The song time at which it has reached its full speed.</param>
public readonly record struct SpeedModel(SongData Song, float RampStart, float RampEnd)
{
    public const float StandardSpeed = 20;

    private const float StandardGrowth = 1.3f;
    private const float StandardCap = 150;

    public float SongSpeed => Song.speed == 0 ? StandardSpeed : Song.speed;

    public (float Speed, float Scale) AtEndOf(int loop)
    {
        var growth = Song.increaseSpeed == 0 ? StandardGrowth : Song.increaseSpeed;
        var cap = Song.maxSpeed == 0 ? StandardCap : Song.maxSpeed;
        var speed = MathF.Min(cap, SongSpeed * MathF.Pow(growth, Math.Max(loop, 0)));
        return (speed, SongSpeed / speed);
    }

    public (float Speed, float Scale) At(float time, int loop)
    {
        var before = AtEndOf(loop - 1);
        if (time < RampStart)
        {
            return before;
        }

        // On a short level the ramp starts at the last note and has no length.
        var progress = RampEnd > RampStart ? Maths.InverseLerp(RampStart, RampEnd, time) : 1;
        var after = AtEndOf(loop);
        return (Maths.Lerp(before.Speed, after.Speed, progress), Maths.Lerp(before.Scale, after.Scale, progress));
    }

    public float Distance(float time, int loop)
    {
        var (speed, scale) = At(time, loop);
        return scale * time * speed;
    }
}
