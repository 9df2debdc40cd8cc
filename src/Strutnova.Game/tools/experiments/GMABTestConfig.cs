using Strutnova.Game.Foundation;

namespace Strutnova.Game.Tools;

/// <summary>The tests that the developer has put in place of the remote ones.</summary>
public sealed class GMABTestConfig
{
    public List<ABTestModel> allABTests = [];
}
