using System.Diagnostics;
using Raylib_cs;
using Material = Strutnova.Engine.Material;

namespace Strutnova.Desktop;

/// <summary>Draws the items of a draw list with the surface shader.</summary>
internal sealed unsafe class SurfacePass : IDisposable
{
    private const int MirrorUnit = 1;

    // What a covered frame may spend getting the world ready, beneath a logo that may still be moving.
    private const double PreparingMilliseconds = 4;

    /// <summary>
    /// Every mix that the game's own materials ask for. Linked as each was first drawn, the last came on the third level, and what
    /// the driver's compiler made for them then stayed in memory among that level's meshes and pictures: twenty levels later the
    /// process still held megabytes more than after the first. Linked before the first frame, they cost about 25 ms there. A mix
    /// that is not listed is still linked when it is first drawn.
    /// </summary>
    internal static readonly SurfaceFeatures[] Known =
    [
        SurfaceFeatures.None,
        SurfaceFeatures.Lit,
        SurfaceFeatures.Lit | SurfaceFeatures.Gloss,
        SurfaceFeatures.Lit | SurfaceFeatures.Texture,
        SurfaceFeatures.Lit | SurfaceFeatures.Mirror,
        SurfaceFeatures.Lit | SurfaceFeatures.Blended,
        SurfaceFeatures.Lit | SurfaceFeatures.Skinned,
        SurfaceFeatures.Lit | SurfaceFeatures.Gloss | SurfaceFeatures.Skinned,
        SurfaceFeatures.Lit | SurfaceFeatures.Texture | SurfaceFeatures.Skinned,
        SurfaceFeatures.Texture,
        SurfaceFeatures.Texture | SurfaceFeatures.Blended,
        SurfaceFeatures.Texture | SurfaceFeatures.Water,
        SurfaceFeatures.Texture | SurfaceFeatures.Water | SurfaceFeatures.Mirror,
        SurfaceFeatures.Mirror,
        SurfaceFeatures.Mirror | SurfaceFeatures.Blur,
        SurfaceFeatures.Blended,
    ];

    private readonly GpuTextures textures;
    private readonly GpuCache<Engine.Mesh, GpuMesh> meshes = new(mesh => new GpuMesh(mesh));
    private readonly Dictionary<SurfaceFeatures, ShaderProgram> programs = [];
    private readonly Vector4[] view = new Vector4[7];
    private readonly Vector4[] boneRows = new Vector4[SkinnedMeshRenderer.MaxBones * 3];
    private readonly uint tilingSampler;
    private Matrix4x4 viewProjection;
    private ShaderProgram? current;
    private bool turnsFaces;

    public SurfacePass(GpuTextures textures)
    {
        this.textures = textures;
        uint sampler;
        Gl.GenSamplers(1, &sampler);
        Gl.SamplerParameter(sampler, Gl.MinFilter, Gl.LinearMipmapNearest);
        tilingSampler = sampler;
        foreach (var features in Known)
        {
            programs[features] = Link(features);
        }

        Rlgl.DisableShader();
    }

    /// <param name="upsideDown">Textures are drawn upside down, so that their first row is their top like any other picture's.</param>
    public void Begin(Camera camera, Atmosphere air, bool upsideDown)
    {
        viewProjection = camera.View * camera.Projection;
        turnsFaces = upsideDown != camera.View.GetDeterminant() < 0;
        var ahead = camera.Transform.Forward;
        var heading = Quaternion.CreateFromAxisAngle(Vector3.Up, MathF.Atan2(ahead.X, ahead.Z));
        view[0] = new Vector4(camera.Transform.Position, Clock.Time);
        view[1] = new Vector4(heading * Vector3.Normalize(air.Sky.LightDirection), air.Pulse);
        view[2] = air.Sky.LightColor.ToVector();
        view[3] = air.AmbientColor.ToVector();
        view[4] = air.Sky.RimColor.ToVector();
        view[5] = air.FogColor.ToVector();
        view[6] = new Vector4(air.FogStart, 1 / MathF.Max(air.FogEnd - air.FogStart, 1), air.Beat % 64, upsideDown ? -1 : 1);
    }

    public void Draw(DrawList list, int from, int to)
    {
        current = null;
        for (var i = from; i < to; i++)
        {
            Draw(list[i]);
        }

        Gl.BindSampler(0, 0);
    }

    /// <summary>
    /// Uploads the meshes and pictures of a list that is not drawn, and links the programs that it needs, for as long as a frame can
    /// spare: the frame that first draws them would otherwise do it all.
    /// </summary>
    public void Prepare(DrawList list)
    {
        var started = Stopwatch.GetTimestamp();
        for (var i = 0; i < list.Count && Stopwatch.GetElapsedTime(started).TotalMilliseconds < PreparingMilliseconds; i++)
        {
            ref readonly var item = ref list[i];
            meshes.Get(item.Mesh);
            if (item.Material.Texture is { } picture)
            {
                textures.Warm(picture);
            }

            var features = FeaturesOf(item);
            if (!programs.ContainsKey(features))
            {
                programs[features] = Link(features);
            }
        }

        current = null;
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
    }

    public void EndFrame() => meshes.EndFrame();

    public void Dispose()
    {
        meshes.Dispose();
        foreach (var program in programs.Values)
        {
            program.Dispose();
        }
    }

    internal static SurfaceFeatures FeaturesOf(in DrawItem item)
    {
        var material = item.Material;
        var lit = material.Shading == Shading.Toon;
        var mirrors = material.Mirror?.Texture is not null;
        return (lit ? SurfaceFeatures.Lit : 0)
            | (lit && material.Gloss > 0 && Quality.Current.PixelLightCount > 0 ? SurfaceFeatures.Gloss : 0)
            | (material.Texture is null ? 0 : SurfaceFeatures.Texture)
            | (material is { Shading: Shading.Water, Texture: not null } ? SurfaceFeatures.Water : 0)
            | (item.Bones is null ? 0 : SurfaceFeatures.Skinned)
            | (mirrors ? SurfaceFeatures.Mirror : 0)
            | (mirrors && material.Mirror!.Blurred ? SurfaceFeatures.Blur : 0)
            | (material.Blending == Blending.Opaque ? 0 : SurfaceFeatures.Blended);
    }

    private void Draw(in DrawItem item)
    {
        var material = item.Material;

        // Uploading disturbs the bound textures, so everything is fetched before anything is bound.
        var mesh = meshes.Get(item.Mesh);
        var picture = material.Texture is null ? 0 : textures.Get(material.Texture).Id;
        var mirrored = material.Mirror?.Texture is { } mirror ? textures.Get(mirror).Id : 0;
        var program = Use(FeaturesOf(item));
        if (mirrored != 0)
        {
            Rlgl.ActiveTextureSlot(MirrorUnit);
            Rlgl.EnableTexture(mirrored);
            Rlgl.ActiveTextureSlot(0);
        }

        if (picture != 0)
        {
            Rlgl.EnableTexture(picture);
            Gl.BindSampler(0, material.Texture is RenderTexture ? 0 : tilingSampler);
        }

        SetSurface(program, material, item.Renderer);
        if (item.Bones is { } bones)
        {
            SetBones(program, bones);
        }
        else
        {
            program.Set("world", item.World);
        }

        var mirroredByScale = (item.Bones?[0] ?? item.World).GetDeterminant() < 0;
        Gl.FrontFace(turnsFaces != mirroredByScale ? Gl.CounterClockwise : Gl.Clockwise);
        Gl.Switch(Gl.CullFace, !material.DoubleSided);
        mesh.Draw(item.Renderer.IndexCount(item.Mesh));
    }

    private ShaderProgram Use(SurfaceFeatures features)
    {
        if (!programs.TryGetValue(features, out var program))
        {
            programs[features] = program = Link(features);
        }

        if (program != current)
        {
            current = program;
            program.Use();
            program.Set("viewProjection", viewProjection);
            program.Set("view", view);
        }

        return program;
    }

    private static ShaderProgram Link(SurfaceFeatures features)
    {
        var defines = features.ToString().ToUpperInvariant().Split(", ");
        var program = new ShaderProgram("surface.vert", "surface.frag", defines);
        program.Use();
        program.Set("mirror", MirrorUnit);
        return program;
    }

    private void SetSurface(ShaderProgram program, Material material, Renderer renderer)
    {
        var tiling = renderer.TextureTransform ?? new Vector4(material.TextureScale, material.TextureOffset.X, material.TextureOffset.Y);
        var drift = material.Scroll * view[0].W;
        program.Set("surface",
        [
            (material.Color * renderer.Tint).ToVector(),
            material.Emission.ToVector() with { W = material.Blending == Blending.Additive ? 0 : 1 },
            tiling + new Vector4(0, 0, drift.X, drift.Y),
            new(material.Gloss, material.Rim, material.Pulse, material.Fogged ? 1 : 0),
            new(material.Sway, material.Bounce, 0, 0),
            new(material.Mirror?.Strength ?? 0, material.Mirror?.Height ?? 0, 0, 0),
        ]);
    }

    private void SetBones(ShaderProgram program, Matrix4x4[] bones)
    {
        for (var i = 0; i < bones.Length; i++)
        {
            var columns = Matrix4x4.Transpose(bones[i]);
            for (var row = 0; row < 3; row++)
            {
                boneRows[i * 3 + row] = columns.GetRow(row);
            }
        }

        program.Set("bones", boneRows.AsSpan(0, bones.Length * 3));
    }
}
