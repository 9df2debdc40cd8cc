/*
 * Fills six pickers from the cast of Cinematic1Manager and writes the choices back.
 * ShowSelectCharacter runs before the casting popup opens, and ApplyChange when its button is
 * pressed.
 */
namespace Strutnova.Game.Tools;

/// <summary>The viewer of a <see cref="Cinematic1Manager"/>, in which anyone may play the boy.</summary>
public sealed class Cinematic1UI : CinematicUIBase
{
    public CharacterList npc1List = null!;
    public CharacterList npc1ShoeList = null!;
    public CharacterList npc2List = null!;
    public CharacterList npc2ShoeList = null!;
    public CharacterList boyList = null!;
    public CharacterList boyShoeList = null!;

    private List<CharacterItem.Data>? mcData;
    private List<CharacterItem.Data>? shoeData;

    public override void ShowSelectCharacter()
    {
        var cast = Cinematic1Manager.Instance;
        // The cells are made once, at the first opening, and shared by the three pickers of
        // characters, which each make their own items from them.
        mcData ??= cinematicAsset.CharacterCells();
        shoeData ??= cinematicAsset.ShoeCells();
        npc1List.Offer(mcData, cast.NPC1Id);
        npc2List.Offer(mcData, cast.NPC2Id);
        boyList.Offer(mcData, cast.BoyId);
        npc1ShoeList.Offer(shoeData, cast.NPC1ShoeId);
        npc2ShoeList.Offer(shoeData, cast.NPC2ShoeId);
        boyShoeList.Offer(shoeData, cast.BoyShoeId);
    }

    public override void ApplyChange()
    {
        var cast = Cinematic1Manager.Instance;
        // A picker without a choice has a null SelectedId, and the role keeps its id. Refresh
        // comes last, so that it sees the new ids together.
        cast.NPC1Id = npc1List.SelectedId ?? cast.NPC1Id;
        cast.NPC1ShoeId = npc1ShoeList.SelectedId ?? cast.NPC1ShoeId;
        cast.NPC2Id = npc2List.SelectedId ?? cast.NPC2Id;
        cast.NPC2ShoeId = npc2ShoeList.SelectedId ?? cast.NPC2ShoeId;
        cast.BoyId = boyList.SelectedId ?? cast.BoyId;
        cast.BoyShoeId = boyShoeList.SelectedId ?? cast.BoyShoeId;
        cast.Refresh();
    }
}
