namespace Strutnova.Game.Foundation;

/// <summary>One showing of an interstitial.</summary>
internal sealed class CtnFulladsShow() : AdShowContainer("fullads");
