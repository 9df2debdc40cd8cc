namespace Strutnova.Game.UI;

/// <summary>The survey.</summary>
public sealed class SurveyForm : UnbuiltScreen
{
    public static readonly Template<SurveyForm> Template = StandIn<SurveyForm>(); // TODO(#13)
}
