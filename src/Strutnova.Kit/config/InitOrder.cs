namespace Strutnova.Kit;

/// <summary>One line of the authoring tools' list of adapters.</summary>
public sealed class InitOrder
{
    public string id = "";
    public int order;
}
