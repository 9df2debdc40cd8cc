namespace Strutnova.Game.Presentation;

/// <summary>Turns a prop from one random pose to the next, all of them near the one it was placed in.</summary>
public sealed class RandomRotate2 : Behaviour
{
    public float minX = -90;
    public float minY = -90;
    public float minZ = -90;
    public float maxX = 90;
    public float maxY = 90;
    public float maxZ = 90;
    public float duration = 0.5f;
    public float delay = 0.5f;

    private Vector3 home;

    protected override void OnFirstFrame()
    {
        home = Transform.LocalEulerAngles;
        Next();
    }

    private void Next()
    {
        var turn = new Vector3(Rng.Range(minX, maxX), Rng.Range(minY, maxY), Rng.Range(minZ, maxZ));
        Transform.TweenLocalRotation(home + turn, duration).Eased(Ease.InOutSine).OnComplete(Next);
    }
}
