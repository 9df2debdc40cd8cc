namespace Strutnova.Game.Content;

/// <summary>A level rail that spans several notes and always needs one heel.</summary>
public sealed class LongSlider : DoubleSlider
{
    protected override void DoInit()
    {
        requireStands = 1;
        SetUp(rise: 0);
    }
}
