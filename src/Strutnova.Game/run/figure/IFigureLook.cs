using Strutnova.Game.Foundation;

namespace Strutnova.Game.Run;

/// <summary>
/// A runner's model as the run sees it: who she is and what she wears, the animator that moves her, the feet and soles that her
/// stack hangs from, and the parts of her dress that stay out of the ragdoll. The looks build it; the run only dresses and moves it.
/// </summary>
public interface IFigureLook
{
    SceneObject Owner { get; }

    Transform Transform { get; }

    /// <summary>The character she is dressed as.</summary>
    string Id { get; }

    string? ShoeId { get; }

    /// <summary>The rig she is drawn with; a model of the same rig can be dressed as another character without being replaced.</summary>
    string RendererId { get; }

    Animator Animator { get; }

    /// <summary>The scale that her stage must take for her on the track; none when the track's own suits her.</summary>
    Vector3? ParentScale { get; }

    Transform LeftFoot { get; }

    Transform RightFoot { get; }

    /// <summary>With <see cref="RightSole"/>, the points under the soles from which the heel columns hang; none where the foot serves.</summary>
    Transform? LeftSole { get; }

    Transform? RightSole { get; }

    /// <summary>Whether her feet are held pointing down the track; none on a model without the guides.</summary>
    bool? FeetGuided { get; }

    void GuideFeet(bool guided);

    /// <summary>Whether a collider of her body belongs to her dress's cloth, which the ragdoll leaves to it.</summary>
    bool IsCloth(SceneObject part);

    void Init(string? id, string? shoeId, string? wingsID, bool isForGameplay);

    void UpdateShoe(string? shoeId);

    void AddWings(string? newID);

    void DestroyWing();

    void CombineMeshes();
}

/// <summary>The characters and heels that a runner can wear, each found by its id, and the models they are built as.</summary>
public interface IFigureWardrobe
{
    /// <summary>The wardrobe in force; the launcher plugs it in before the first figure is made.</summary>
    static IFigureWardrobe Current => current.Value ?? throw new InvalidOperationException("No wardrobe has been plugged in.");

    /// <summary>The rig that the table has for a character so far; none for a character not in it.</summary>
    string? RigOf(string? characterId);

    /// <summary>Builds the model of a character that <see cref="RigOf"/> knows, under <paramref name="parent"/>.</summary>
    IFigureLook NewModel(string characterId, Transform parent);

    ShoesInfo? GetShoeInfoById(string? id);

    static void Use(IFigureWardrobe? wardrobe) => current.Value = wardrobe;

    private static readonly PerLaunch<IFigureWardrobe?> current = new();
}

/// <summary>The models that a runner changes between on the beat, made ready once, of which one shows at a time.</summary>
public interface IFigureChanger
{
    void Init();

    /// <summary>The ready model of a character; none if there is none.</summary>
    IFigureLook? GetCharacterRenderer(string id);

    /// <summary>Shows the model of the character, and hides the others.</summary>
    void UpdateActive(string id);
}

/// <summary>Something that plays states on her animator, and follows her to each new model.</summary>
public interface IFigurePlayer
{
    Animator? TargetAnimator { set; }
}
