namespace Strutnova.Game.Run;

/// <summary>The stage of a perfect finish, whose show starts as she reaches its middle.</summary>
public interface IPerfectFinish
{
    /// <summary>The point that she walks to.</summary>
    Transform Center { get; }

    /// <summary>Starts the show, which calls <paramref name="onComplete"/> at its end.</summary>
    void Init(Action? onComplete);
}
