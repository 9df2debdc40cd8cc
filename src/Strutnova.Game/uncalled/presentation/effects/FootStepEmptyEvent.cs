namespace Strutnova.Game.Presentation;

/// <summary>Takes the foot-step events of a figure whose steps are to leave no mark.</summary>
public sealed class FootStepEmptyEvent : Component
{
    public void OnLeftFootStep()
    {
    }

    public void OnRightFootStep()
    {
    }
}
