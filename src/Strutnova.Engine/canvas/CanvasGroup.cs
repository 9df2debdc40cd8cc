namespace Strutnova.Engine;

/// <summary>Fades or switches off everything at and below its rectangle together.</summary>
public sealed class CanvasGroup : CanvasBehaviour
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false the controls inside still stop a press, but do not answer it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false presses pass through to whatever lies behind.</summary>
    public bool BlocksPointer { get; set; } = true;
}
