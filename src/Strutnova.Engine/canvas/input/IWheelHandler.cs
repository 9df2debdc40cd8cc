namespace Strutnova.Engine;

/// <summary>A control that answers the mouse wheel while the cursor is over it.</summary>
public interface IWheelHandler
{
    /// <summary>Positive notches are away from the player.</summary>
    void OnWheel(float notches);
}
