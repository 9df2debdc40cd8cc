namespace Strutnova.Game.Content;

// The heels on the track are kept by their own part; these names forward to it.
public sealed partial class ObjectGenerator
{
    public List<ItemBase> ActiveNPCItems => heels.RivalHeelsOnTrack;

    /// <summary>The heels that the player wears now: a stage reward, a pair she is trying on, or her own.</summary>
    public string GetCurrentHeelsID() => CodePools.CurrentHeelsId(measures.Options);

    public void ChangeCurrentHeels(string id) => heels.ChangeCurrentHeels(id);

    public void UpdateCurrentHeels(string id) => heels.UpdateCurrentHeels(id);

    public List<ItemBase> GetActiveNPCHeels(string id) => heels.RivalHeelsOf(id);
}
