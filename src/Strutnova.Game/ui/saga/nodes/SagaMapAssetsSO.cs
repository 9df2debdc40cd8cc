/*
 * Holds the sprites and effect templates that the map draws with, and translates level looks, item
 * types and themes into them. The pictures are loaded by field initialisers, so they are all
 * looked up when an instance is made. The lookup methods answer from those fields and have a
 * default for values they do not list, so none of them fails on an unexpected enum value.
 */
using Strutnova.Game.Foundation;
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.WidgetKit.Widgets;
using ItemType = Strutnova.Game.Foundation.ItemGameData.ItemType;

namespace Strutnova.Game.UI;

/// <summary>The map's pictures and effects. The workbench's "saga" baker draws the pictures that are not icons.</summary>
public sealed class SagaMapAssetsSO
{
    public Sprite WingsReward = Icon.Wings.Sprite();
    public Sprite HeelsReward = Icon.Heel.Sprite();
    public Sprite CharacterReward = Icon.Dress.Sprite();
    public Sprite lockBG = Art("NodeLocked");
    public Sprite unlockedBG = Art("NodeUnlocked");
    public Sprite giftBG = Art("NodeGift");
    public Sprite specialBG = Art("NodeSpecial");
    public Sprite desert = Art("DesertPostcard");
    public Sprite mountain = Art("MountainPostcard");
    public Sprite building = Art("BuildingPostcard");

    /// <summary>Like the gift's effect, it plays for as long as it is shown.</summary>
    public Template? SpecialEffectPrefab = new(() => Node("Special", Glow(Palette.Gold, 330), Rays(440, Color.White)).Owner);

    public Template? GiftEffectPrefab = new(() =>
        Node("Twinkles").Sized(300, 300).Owner.Add(new CanvasParticles(CanvasParticles.Look.Drift, count: 7)).Tinted(Palette.Video).Owner);

    /// <summary>
    /// Does not start by being shown, because one burst is placed in the map early and moved from
    /// node to node; SagaNodes calls Play when a level opens.
    /// </summary>
    public Template<CanvasParticles> ExplosionEffectPrefab =
        new(() => Sparkles(620, Palette.Video, 26).Also(burst => burst.PlaysWhenShown = false));

    /// <summary>
    /// Throws on a missing picture, and since the fields call it, one missing picture stops the
    /// whole object from being made.
    /// </summary>
    public static Sprite Art(string name) =>
        Sprite.Load("saga/" + name) ?? throw new FileNotFoundException($"The map's {name} has not been baked.");

    public Sprite GetLevelBackGround(SagaLevel.Type type) => type switch
    {
        SagaLevel.Type.Unlocked => unlockedBG,
        SagaLevel.Type.Special => specialBG,
        SagaLevel.Type.Gift => giftBG,
        _ => lockBG,
    };

    public Sprite GetGiftIcon(ItemType itemType) => itemType switch
    {
        ItemType.Wings => WingsReward,
        ItemType.Characters => CharacterReward,
        _ => HeelsReward,
    };

    public Sprite GetThemeIcon(SagaMap.SagaTheme theme) => theme switch
    {
        SagaMap.SagaTheme.Building => building,
        SagaMap.SagaTheme.Mountain => mountain,
        _ => desert,
    };

    /// <summary>
    /// Picks the localization key first and looks it up once. Its default must match that of
    /// GetThemeIcon, or a theme would get one landscape's name under another's postcard.
    /// </summary>
    public string GetThemeName(SagaMap.SagaTheme theme) => Localization.Get(theme switch
    {
        SagaMap.SagaTheme.Building => "BUILDING",
        SagaMap.SagaTheme.Mountain => "MOUNTAIN",
        _ => "DESERT",
    });
}
