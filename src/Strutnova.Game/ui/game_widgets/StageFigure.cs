using Strutnova.Game.Run;
using Strutnova.Game.WidgetKit;

namespace Strutnova.Game.UI;

/// <summary>The game's figure on a <see cref="ModelStage"/>: the kit shows any model, and the screens put the runner there.</summary>
public static class StageFigure
{
    /// <summary>Puts a model on the stand that the screen can dress.</summary>
    public static PlayerCharacter AddCharacter(this ModelStage stage)
    {
        var character = stage.Stand.Owner.Child("Character").Add<PlayerCharacter>();
        character.parentRenderer = character.Transform;
        character.Transform.LocalScale = new Vector3(PlayerCharacter.TrackScale);
        return character;
    }
}
