namespace Strutnova.Game.Content;

/// <summary>A beam that spans several notes, and climbs by the second part of its parameter.</summary>
public sealed class LongBridge : Bridge
{
    protected override void DoInit() =>
        SetUp(rise: Math.Min(ObjectCode.Integer(ObjectCode.Part(levelNote.param, 1)) ?? 0, LevelFile.GreatestHeight));
}
