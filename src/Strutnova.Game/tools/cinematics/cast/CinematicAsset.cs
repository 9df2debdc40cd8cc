/*
 * Lists the characters and heels on offer, with the controllers that move the actors. The managers
 * look up an actor's template here by id, and the pickers get the same entries as cells of id and
 * icon.
 */
using Strutnova.Game.Presentation;

namespace Strutnova.Game.Tools;

/// <summary>Who can act in a cinematic, in which heels, and with which animations.</summary>
public sealed class CinematicAsset
{
    private static readonly PerLaunch<CinematicAsset> shipped = new(() => new CinematicAsset
    {
        mcController = FigureControllers.Actor,
        npcController = FigureControllers.Actor,
        boyController = FigureControllers.Actor,
        characters = [.. Wardrobe.Everyone.Select(design => Entry(design, CinematicCharacter.TemplateOf(design.Id)))],
        shoes = [.. ShoeCollection.All.Select(design => Entry(design, null))],
    });

    public AnimatorController? mcController;
    public AnimatorController? npcController;
    public AnimatorController? boyController;
    public List<CharacterInfo> characters = [];
    public List<CharacterInfo> shoes = [];

    public static CinematicAsset Shipped => shipped.Value;

    public CharacterInfo? GetAssetInfoById(string? id) => Find(characters, id);

    /// <summary>
    /// Such an entry carries no template. The models of the heels come from the actor's own
    /// CharacterAsset, in CinematicCharacter.UpdateShoe.
    /// </summary>
    public CharacterInfo? GetShoeInfoById(string? id) => Find(shoes, id);

    public List<CharacterItem.Data> CharacterCells() => characters.ConvertAll(Cell);

    public List<CharacterItem.Data> ShoeCells() => shoes.ConvertAll(Cell);

    private static CharacterItem.Data Cell(CharacterInfo info) => new(info.id, info.icon);

    /// <summary>
    /// A null or empty id finds nothing. Ids must match in case too, and the first of two equal
    /// ones wins.
    /// </summary>
    private static CharacterInfo? Find(List<CharacterInfo> entries, string? id) =>
        string.IsNullOrEmpty(id) ? null : entries.Find(entry => entry.id == id);

    private static CharacterInfo Entry(WardrobeItem item, Template? prefab) => new(item.Id, prefab, Sprite.Load(item.IconPath));

    /// <summary>A character, or without a template a pair of heels.</summary>
    public sealed record CharacterInfo(string id, Template? prefab, Sprite? icon);
}
