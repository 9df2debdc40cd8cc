namespace Strutnova.Game.Presentation;

/// <summary>One character: the rig that she is drawn with, her body pieces and her accessories.</summary>
public sealed class CharacterAssetInfo
{
    public string id = "";
    public string rendererResourcePath = "";
    public string rendererId = "";

    /// <summary>The rig whose heels she wears; empty for her own.</summary>
    public string shoeRendererId = "";
    public List<Template?> prefabs = [];
    public List<string>? defaultAccessories = [];
    public Template<CharacterRenderer>? rendererPrefab;

    public Template<CharacterRenderer>? GetCharacterRenderer()
    {
        if (rendererPrefab is null && FigureRig.At(rendererResourcePath) is { } rig)
        {
            rendererPrefab = rig.Template;
            rendererId = rig.RendererId;
        }

        return rendererPrefab;
    }
}
