namespace Strutnova.Game.Presentation;

/// <summary>The shapes that heels come in.</summary>
internal enum ShoeCut
{
    Pump,
    Sandal,
    MaryJane,
    Boot,
    Wedge,
    Mule,
    LaceUp,
}
