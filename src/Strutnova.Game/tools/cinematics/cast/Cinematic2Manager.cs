namespace Strutnova.Game.Tools;

/// <summary>Any number of roles. A reaction named after a role's place stays over that actor's head.</summary>
public sealed class Cinematic2Manager : CinematicManagerBase
{
    public List<ParentConstraint> reactionConstraint = [];

    public override void OnCharacterLoad(BindListInfo info, CinematicCharacter character)
    {
        base.OnCharacterLoad(info, character);
        reactionConstraint.Find(reaction => reaction.Owner.Name == info.targetParent.Owner.Name)?.SetSource(0, character.head);
    }
}
