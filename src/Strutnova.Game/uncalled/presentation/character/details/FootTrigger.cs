namespace Strutnova.Game.Presentation;

/// <summary>Takes the walk's foot-step events on a figure whose steps should have no effect.</summary>
public sealed class FootTrigger : Behaviour
{
    public void OnLeftFootStep()
    {
    }

    public void OnRightFootStep()
    {
    }
}
