using Strutnova.Game.Foundation;

namespace Strutnova.Game.Content;

// The heels on the track are kept by their own part; these names forward to it, and answer what it asks of the run.
public sealed partial class ObjectGenerator : IHeelPlacer
{
    private static string RivalHeels => TrackPorts.Rivals!.RivalHeels;

    string IHeelPlacer.PlayerHeelsId => GetCurrentHeelsID();

    string IHeelPlacer.RivalHeelsId => RivalHeels;

    /// <summary>The heels that the player wears now: a stage reward, a pair she is trying on, or her own.</summary>
    public string GetCurrentHeelsID() => CodePools.CurrentHeelsId();

    public void ChangeCurrentHeels(string id) => heels.ChangeCurrentHeels(id);

    public void UpdateCurrentHeels(string id) => heels.UpdateCurrentHeels(id);

    ItemBase? IHeelPlacer.Take(string code) => GetItem(code);

    void IHeelPlacer.Watch(ItemBase item) => item.NotifyOnDestroy(onItemDestroy);

    void IHeelPlacer.KeepRivalOutOf(string? heelsId)
    {
        if (RunOptions.Current.EnableNPC && RivalHeels == heelsId)
        {
            TrackPorts.Rivals!.RandomHeels();
        }
    }

    private void OnPlayerShoeChanged() => heels.ChangeCurrentHeels(TrackPorts.Player!.ShoeId);
}
