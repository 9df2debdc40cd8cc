namespace Strutnova.Engine;

/// <summary>
/// The look of a surface. Its colour multiplies the texture and the mesh's vertex colours. A material kept in a static field is
/// shared by every launch, so change only a <see cref="Copy"/> of it.
/// </summary>
public sealed class Material
{
    public const string MainColor = "_Color";
    public const string TintColor = "_TintColor";
    public const string EmissionColor = "_Emission";
    public const string MainTexture = "_MainTex";
    public const string ReflectionTexture = "_ReflectionTex";
    public const string ReflectionAlpha = "_RefAlpha";
    public const string ReflectionProjection = "_ProjMatrix";
    public const string BlurKeyword = "BLUR";

    /// <summary>White and matt: the look of a mesh that carries its own vertex colours.</summary>
    public static readonly Material Default = new();

    public Material()
    {
    }

    public Material(Color color) => Color = color;

    public string Name { get; set; } = "";

    public Shading Shading { get; set; }

    public Blending Blending { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Light added to the surface whatever falls on it.</summary>
    public Color Emission { get; set; } = Color.Black;

    public Texture? Texture { get; set; }

    public Vector2 TextureScale { get; set; } = Vector2.One;

    public Vector2 TextureOffset { get; set; }

    /// <summary>Texture repeats that slide by each second.</summary>
    public Vector2 Scroll { get; set; }

    /// <summary>Strength of the small highlight, 0 to 1.</summary>
    public float Gloss { get; set; }

    /// <summary>Strength of the light along the outline, 0 to 1.</summary>
    public float Rim { get; set; } = 0.25f;

    /// <summary>How much brighter the glowing and unlit parts flash on <see cref="Atmosphere.Pulse"/>.</summary>
    public float Pulse { get; set; }

    /// <summary>How far the wind moves a vertex sideways, for each unit of its height in the mesh.</summary>
    public float Sway { get; set; }

    /// <summary>The share of its height by which the mesh jumps on the beat, unevenly along z, like an equaliser.</summary>
    public float Bounce { get; set; }

    public bool DoubleSided { get; set; }

    public bool Fogged { get; set; } = true;

    /// <summary>Lower orders are drawn first, among the opaque and among the blended surfaces.</summary>
    public int Order { get; set; }

    /// <summary>Present on a floor that shows a mirrored picture.</summary>
    public MirrorImage? Mirror { get; set; }

    public static Material Toon(Color color, float gloss = 0) => new(color) { Gloss = gloss };

    public static Material Unlit(Color color) => new(color) { Shading = Shading.Unlit };

    /// <summary>Unlit and see-through by its alpha.</summary>
    public static Material Faded(Color color, Texture? texture = null) =>
        new(color) { Shading = Shading.Unlit, Blending = Blending.Transparent, Texture = texture, DoubleSided = true };

    /// <summary>Unlit and added to the picture, for beams and sparks.</summary>
    public static Material Glow(Color color, Texture? texture = null) =>
        new(color) { Shading = Shading.Unlit, Blending = Blending.Additive, Texture = texture, DoubleSided = true };

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy.Mirror = Mirror?.Copy();
        return copy;
    }

    public bool HasProperty(string name) => name switch
    {
        MainColor or TintColor or MainTexture => true,
        EmissionColor => Shading != Shading.Unlit,
        ReflectionTexture or ReflectionAlpha or ReflectionProjection => Mirror is not null,
        _ => false,
    };

    /// <summary>Like the other named setters, ignores a name that this material does not have.</summary>
    public void SetColor(string name, Color value)
    {
        if (name is MainColor or TintColor)
        {
            Color = value;
        }
        else if (name == EmissionColor && HasProperty(name))
        {
            Emission = value;
        }
    }

    public void SetTexture(string name, Texture? value)
    {
        if (name == MainTexture)
        {
            Texture = value;
        }
        else if (name == ReflectionTexture && Mirror is not null)
        {
            Mirror.Texture = value;
        }
    }

    public void SetTextureScale(string name, Vector2 value)
    {
        if (name == MainTexture)
        {
            TextureScale = value;
        }
    }

    public void SetFloat(string name, float value)
    {
        if (name == ReflectionAlpha && Mirror is not null)
        {
            Mirror.Strength = value;
        }
    }

    public void SetMatrix(string name, Matrix4x4 value)
    {
        if (name == ReflectionProjection && Mirror is not null)
        {
            Mirror.Projection = value;
        }
    }

    public void SetKeyword(string keyword, bool enabled)
    {
        if (keyword == BlurKeyword && Mirror is not null)
        {
            Mirror.Blurred = enabled;
        }
    }
}
