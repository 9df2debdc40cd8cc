namespace Strutnova.Game.Foundation;

/// <summary>One showing of a rewarded video.</summary>
internal sealed class CtnVideoadsShow() : AdShowContainer("videoads");
