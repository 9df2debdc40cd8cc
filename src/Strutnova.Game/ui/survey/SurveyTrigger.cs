namespace Strutnova.Game.UI;

/// <summary>Decides when the survey is due.</summary>
public sealed class SurveyTrigger : SingletonMono<SurveyTrigger> // TODO(#13)
{
    public int currentSongPlayedInDay { get; set; }

    public bool CheckIfCanShow() => false;
}
