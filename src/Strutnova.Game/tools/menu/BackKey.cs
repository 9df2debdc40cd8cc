namespace Strutnova.Game.Tools;

/// <summary>Runs an action on the back key, in the tool's own scenes, which have no screens to take the key.</summary>
internal sealed class BackKey(Action onBack) : Behaviour
{
    protected override void OnFrame()
    {
        if (Input.TakeBack())
        {
            onBack();
        }
    }
}
