/*
 * Uploads a mesh into buffers tied to one vertex array, and draws it with 32-bit indices. The
 * constructor records the whole layout in that array, so Draw only has to bind it, and compares
 * versions to see whether positions and colours must be sent again. Normals, texture coordinates,
 * weights and indices keep their first contents.
 */
using System.Runtime.InteropServices;
using Raylib_cs;
using Mesh = Strutnova.Engine.Mesh;

namespace Strutnova.Desktop;

/// <summary>A mesh's vertex buffers. Positions and colours are sent again when its owner has refilled them.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>
    /// Four bytes and four floats: 4 + 4 * 4 = 20. Both constants must follow the memory layout of
    /// the mesh's weights.
    /// </summary>
    private const int BoneWeightSize = 20;
    private const int WeightsOffset = 4;

    private readonly Mesh mesh;
    private readonly uint array = Rlgl.LoadVertexArray();
    private readonly List<uint> buffers = [];
    private readonly uint positions;
    private readonly uint colors;
    private int version;

    public GpuMesh(Mesh mesh)
    {
        (this.mesh, version) = (mesh, mesh.Version);
        // Bound before anything is loaded, since the attribute pointers and the index buffer are
        // recorded in the bound array.
        Rlgl.EnableVertexArray(array);
        positions = Stream(0, mesh.Positions, 3, Gl.Float);
        Stream(1, mesh.Normals, 3, Gl.Float);
        colors = Stream(2, mesh.Colors, 4, Gl.UnsignedByte);
        Stream(3, mesh.Uvs ?? [], 2, Gl.Float);
        if (mesh.BoneWeights is { } weights)
        {
            Load(weights);
            // Not normalised, so a byte of 7 reaches the shader as 7 and not as 7/255.
            Point(4, 4, Gl.UnsignedByte, normalized: false, BoneWeightSize, 0);
            Point(5, 4, Gl.Float, normalized: false, BoneWeightSize, WeightsOffset);
        }

        fixed (int* indices = mesh.Indices)
        {
            buffers.Add(Rlgl.LoadVertexBufferElement(indices, mesh.Indices.Length * sizeof(int), false));
        }
    }

    public void Draw(int indexCount)
    {
        Rlgl.EnableVertexArray(array);
        if (version != mesh.Version)
        {
            version = mesh.Version;
            Refill(positions, mesh.Positions);
            Refill(colors, mesh.Colors);
        }

        Gl.DrawElements(Gl.Triangles, indexCount, Gl.UnsignedInt, 0);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        buffers.ForEach(Rlgl.UnloadVertexBuffer);
    }

    /// <summary>
    /// Overwrites from the start without resizing, so the values must not outgrow the array first
    /// loaded.
    /// </summary>
    private static void Refill<T>(uint buffer, T[] values)
        where T : unmanaged
    {
        fixed (T* first = values)
        {
            Rlgl.UpdateVertexBuffer(buffer, first, values.Length * sizeof(T), 0);
        }
    }

    private static void Point(uint location, int size, uint type, bool normalized, int stride, int offset)
    {
        Gl.VertexAttribPointer(location, size, type, normalized ? (byte)1 : (byte)0, stride, offset);
        Rlgl.EnableVertexAttribute(location);
    }

    private uint Stream<T>(uint location, T[] values, int size, uint type)
        where T : unmanaged
    {
        // Without data the attribute stays disabled, and 0 stands for no buffer.
        if (values.Length == 0)
        {
            return 0;
        }

        var buffer = Load(values);
        // Load leaves its buffer bound, which is what Point refers to. Bytes are normalised, so
        // 255 becomes 1.
        Point(location, size, type, normalized: type == Gl.UnsignedByte, stride: 0, offset: 0);
        return buffer;
    }

    private uint Load<T>(T[] values)
        where T : unmanaged
    {
        fixed (byte* first = MemoryMarshal.AsBytes(values.AsSpan()))
        {
            // A mesh already refilled before its upload is marked dynamic, which is only a hint to
            // the driver.
            buffers.Add(Rlgl.LoadVertexBuffer(first, values.Length * sizeof(T), mesh.Version > 0));
        }

        return buffers[^1];
    }
}
