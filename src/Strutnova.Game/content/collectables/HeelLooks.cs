using Strutnova.Game.Foundation;

namespace Strutnova.Game.Content;

/// <summary>Shows the model of one pair of heels, in a halo of their colour. A model is made when it is first asked for.</summary>
public sealed class HeelLooks : Component
{
    /// <summary>Three times the size that she wears them at, to be seen from far off.</summary>
    private const float Scale = 13;

    public Transform holder = null!;
    public SpriteRenderer halo = null!;

    private readonly Dictionary<string, SceneObject> models = [];
    private SceneObject? shown;

    /// <summary>A heel of pick-up size, around its parent's origin.</summary>
    public static SceneObject CreateModel(ShoesInfo shoe, Transform parent)
    {
        var model = parent.Owner.Child(shoe.id, new Vector3(0, -0.09f, -0.03f) * Scale);
        model.Transform.LocalScale = new Vector3(Scale);
        shoe.GetPrefabByRenderer(rendererId: null, charId: null)?[0].Instantiate(model.Transform).Transform.ResetLocalPose();
        return model;
    }

    public void Show(ShoesInfo shoe)
    {
        shown?.SetActive(false);
        if (!models.TryGetValue(shoe.id, out shown))
        {
            models[shoe.id] = shown = CreateModel(shoe, holder);
        }

        shown.SetActive(true);
        halo.Tint = shoe.color.Lighter(0.62f);
    }
}
