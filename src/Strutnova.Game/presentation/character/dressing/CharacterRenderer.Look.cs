using Strutnova.Game.Run;

namespace Strutnova.Game.Presentation;

// What a runner reads of her model, by the names the run gives them.
public sealed partial class CharacterRenderer : IFigureLook
{
    string IFigureLook.Id => Id;

    string? IFigureLook.ShoeId => ShoeId;

    string IFigureLook.RendererId => RendererId;

    Animator IFigureLook.Animator => targetAnimator;

    Vector3? IFigureLook.ParentScale => shouldUpdateParentScale ? parentScale : null;

    Transform IFigureLook.LeftFoot => leftFoot;

    Transform IFigureLook.RightFoot => rightFoot;

    Transform? IFigureLook.LeftSole => leftLeg;

    Transform? IFigureLook.RightSole => rightLeg;

    bool? IFigureLook.FeetGuided => leftConstraint?.Enabled;

    void IFigureLook.GuideFeet(bool guided)
    {
        leftDirection?.SetActive(guided);
        rightDirection?.SetActive(guided);
        leftConstraint?.Enabled = guided;
        rightConstraint?.Enabled = guided;
    }

    bool IFigureLook.IsCloth(SceneObject part) => clothController?.IsActive(part.Name) == true;
}

/// <summary>The model of a figure as the looks built it, for the screens and cameras that show more of her than the run reads.</summary>
public static class FigureModel
{
    /// <summary>Null until she is first dressed.</summary>
    public static CharacterRenderer Model(this PlayerCharacter figure) => (figure.characterRenderer as CharacterRenderer)!;
}
