/*
 * Supplies the pool names shared by the code that describes pools and the code that takes from
 * them; lookup compares exact, case-sensitive text, so both sides must use the same constant.
 */
namespace Strutnova.Game.Content;

/// <summary>The pools that are not named after an object code.</summary>
public static class PoolNames
{
    public const string Heels = "Heels";
    public const string Balls = "BallCollectable";
    public const string RivalBalls = "BallCollectable2";
    public const string MovingBoxes = "MovingBoxObstacle";
    public const string TutorialArrows = "TutorialArrow";
    public const string HeelEffects = "HeelCollectEffect";
    public const string BallEffects = "BallCollectEffect";
    public const string DiamondEffects = "NoteCollect";
    public const string TryOnShoes = "ChangeShoeItem";
}
