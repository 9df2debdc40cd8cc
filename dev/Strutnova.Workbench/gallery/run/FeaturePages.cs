/*
 * Plays real levels up to a chosen moment and takes one picture of it. Race pages stop at a play
 * time, with rivals switched on by remote configuration; Reward pages stop at a distance from the
 * wearable item, which they first have to wait for.
 */
using Strutnova.Game.Content;
using Strutnova.Game.Features;
using Strutnova.Game.Run;

namespace Strutnova.Workbench;

/// <summary>What the modes and the rewards put on the track.</summary>
internal sealed class FeaturePages : IGallerySection
{
    /// <summary>
    /// One rival comes from the main settings, starting at 30, and two from the additional list, at
    /// 10 and 20.
    /// </summary>
    private const string ThreeRivals = """
        { "config": { "newGameConfig": { "enableNPC": true }, "normalGameplayRacingConfig": { "enable": true, "enableMultipleNPC": true,
            "npcStartDistance": 30, "npcMaxDistance": 50,
            "additionalNPCs": [{ "npcStartDistance": 10, "npcMaxDistance": 50 }, { "npcStartDistance": 20, "npcMaxDistance": 50 }] } } }
        """;

    public IEnumerable<GalleryPage> Pages =>
    [
        Race("run-race-start", seconds: 0.5f),
        Race("run-race", seconds: 4.7f),
        Reward("run-reward-heels", "heels", distance: 16),
        Reward("run-reward-wings", "wings", distance: 16),
        Reward("run-reward-wings-worn", "wings", distance: -20),
    ];

    private static GalleryPage Race(string name, float seconds) => new(name, photographer =>
    {
        using var game = TestGame.Launch(Levels.Race(), new GameSetup { Remote = ThreeRivals });
        game.Play(until: () => GameManager.Instance.PlayTime >= seconds);
        photographer.Take();
    });

    private static GalleryPage Reward(string name, string reward, float distance) => new(name, photographer =>
    {
        using var game = TestGame.LaunchWithStageReward(reward);
        game.Play(until: () => Scenes.Find<WearableItem>() != null);
        // The position is read once, so the second stretch of play does not need the item to exist
        // still.
        var itemZ = Scenes.Find<WearableItem>()!.Transform.Position.Z;
        var approach = new ScriptedPlayer { WantedX = () => Lanes.X(distance > 0 ? Lanes.Middle : 3) };
        // Distance 16 stops 16 units short of the item; -20 plays on until 20 units past it,
        // steering for lane 3 instead of the middle.
        game.Play(approach, until: () => Player.Instance.Transform.Position.Z >= itemZ - distance);
        photographer.Take();
    });
}
