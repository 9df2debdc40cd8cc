/*
 * Offers the cast of CinematicManager in five pickers and takes the choices back on ApplyChange. A
 * picker without a choice leaves its role as it was, and Refresh runs once, after the ids are set.
 */
namespace Strutnova.Game.Tools;

/// <summary>The viewer of a <see cref="CinematicManager"/>.</summary>
public sealed class CinematicUI : CinematicUIBase
{
    public CharacterList mcList = null!;
    public CharacterList mcShoeList = null!;
    public CharacterList npcList = null!;
    public CharacterList npcShoeList = null!;
    public CharacterList boyList = null!;

    private List<CharacterItem.Data>? mcData;
    private List<CharacterItem.Data>? shoeData;

    public override void ShowSelectCharacter()
    {
        var cast = CinematicManager.Instance;
        mcData ??= cinematicAsset.CharacterCells();
        shoeData ??= cinematicAsset.ShoeCells();
        mcList.Offer(mcData, cast.MCId);
        npcList.Offer(mcData, cast.NPCId);
        // The match is ordinal and so minds the case: an id with BOY is offered, one with only Boy
        // is not. FindAll returns a new list, so mcData stays whole for the other pickers and
        // later openings.
        boyList.Offer(mcData.FindAll(cell => cell.id.Contains("BOY", StringComparison.Ordinal)), cast.BoyId);
        mcShoeList.Offer(shoeData, cast.MCShoeId);
        npcShoeList.Offer(shoeData, cast.NPCShoeId);
    }

    public override void ApplyChange()
    {
        var cast = CinematicManager.Instance;
        cast.MCId = mcList.SelectedId ?? cast.MCId;
        cast.MCShoeId = mcShoeList.SelectedId ?? cast.MCShoeId;
        cast.NPCId = npcList.SelectedId ?? cast.NPCId;
        cast.NPCShoeId = npcShoeList.SelectedId ?? cast.NPCShoeId;
        cast.BoyId = boyList.SelectedId ?? cast.BoyId;
        cast.Refresh();
    }
}
