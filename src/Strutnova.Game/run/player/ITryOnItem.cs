namespace Strutnova.Game.Run;

/// <summary>A pick-up that she puts on when she takes it: heels or wings to try for the rest of the run.</summary>
public interface ITryOnItem
{
    void PutOn(Player player);
}
