namespace Strutnova.Game.Foundation;

/// <summary>One A/B test of the remote configuration.</summary>
public sealed class ABTestModel
{
    public string abName = "";
    public List<string> listOptName = [];

    /// <summary>One payload for each option.</summary>
    public List<string> listOptData = [];

    /// <summary>The options' weights.</summary>
    public List<int> percentOpt = [];

    /// <summary>The share of new players that the test takes in.</summary>
    public int percentUser = 10;
    public string state = "FOCUS";

    /// <summary>The player's option, or everyone's while the test is in focus; -1 for none.</summary>
    public int focusOpIdx = -1;

    private ABTestState _state;

    /// <summary>The state that <see cref="state"/> names exactly; any other text stops the test.</summary>
    public ABTestState GetState()
    {
        if (_state != ABTestState.NONE)
        {
            return _state;
        }

        if (Enum.GetNames<ABTestState>().Contains(state))
        {
            return _state = Enum.Parse<ABTestState>(state);
        }

        Log.Warning(state + " undefined");
        return _state = ABTestState.STOP;
    }
}
