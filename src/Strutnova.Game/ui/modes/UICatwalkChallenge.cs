namespace Strutnova.Game.UI;

/// <summary>The start screen of a challenge.</summary>
public sealed class UICatwalkChallenge : UnbuiltScreen
{
    public static readonly Template<UICatwalkChallenge> Template = StandIn<UICatwalkChallenge>(data => ((Data?)data)?.OnStartGame?.Invoke()); // TODO(#14)

    public sealed class Data
    {
        public Action? OnStartGame;
    }
}
