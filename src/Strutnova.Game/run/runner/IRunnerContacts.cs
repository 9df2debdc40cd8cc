using Strutnova.Game.Content;

namespace Strutnova.Game.Run;

/// <summary>
/// What the rules of her contacts may do to a runner beyond her public face: the rows of obstacles she has met, the finish she has
/// reached, jump pads and the podium. Runners implement it explicitly, so only the part that is handed it sees it.
/// </summary>
public interface IRunnerContacts
{
    /// <summary>Whether she has reached the slow finish.</summary>
    bool IsCheckFinish { get; set; }

    /// <summary>Whether this is another column of the row she has just met; if not, it becomes the row she has met.</summary>
    bool IsSameRowAgain(ObstacleItem item);

    /// <summary>The heels the obstacle costs above the ground she is on.</summary>
    int HeightAboveGround(ObstacleItem item);

    void TakeJumpPad(Collider other, string id);

    /// <summary>Picks the podium step that her stack is worth and answers where it is.</summary>
    Vector3 ChoosePodiumStep(IPodium podium);
}
