namespace Strutnova.Game.UI;

/// <summary>The form that follows a low rating.</summary>
public sealed class Feedback : UnbuiltScreen
{
    public static readonly Template<Feedback> Template = StandIn<Feedback>(); // TODO(#13)

    public sealed class Data
    {
        public int star;
    }
}
