/*
 * Binds OpenGL functions to typed function pointers when the class is initialised. Find takes each
 * address from the system's OpenGL library, or asks the platform's look-up function when the
 * library does not export the name. The fields are then called like methods, with the constants as
 * arguments. The small helpers at the end wrap queries and switches, and IsSoftware judges the
 * driver by its renderer name.
 */
using System.Runtime.InteropServices;

namespace Strutnova.Desktop;

/// <summary>
/// The OpenGL calls that the world renderer needs. Raylib's own layer has no multisampled targets, samplers or 32-bit indices.
/// First use must come after the window has opened.
/// </summary>
internal static unsafe class Gl
{
    /// <summary>
    /// The values are OpenGL's own and reach the driver unchanged. Signed or unsigned follows the
    /// parameter they are meant for: the filters are int because SamplerParameter takes an int.
    /// </summary>
    public const uint Triangles = 0x0004;
    public const uint DepthBufferBit = 0x0100;
    public const uint One = 1;
    public const uint SourceAlpha = 0x0302;
    public const uint OneMinusSourceAlpha = 0x0303;
    public const uint Clockwise = 0x0900;
    public const uint CounterClockwise = 0x0901;
    public const uint CullFace = 0x0B44;
    public const uint DepthTest = 0x0B71;
    public const uint Blend = 0x0BE2;
    public const uint MaxTextureSize = 0x0D33;
    public const uint Texture2D = 0x0DE1;
    public const uint UnsignedByte = 0x1401;
    public const uint UnsignedInt = 0x1405;
    public const uint Float = 0x1406;
    public const int Nearest = 0x2600;
    public const int Linear = 0x2601;
    public const int LinearMipmapNearest = 0x2701;
    public const uint MinFilter = 0x2801;
    public const uint ColorBufferBit = 0x4000;
    public const uint Rgba8 = 0x8058;
    public const uint DepthComponent24 = 0x81A6;
    public const uint ArrayBuffer = 0x8892;
    public const uint DynamicDraw = 0x88E8;
    public const uint DrawFramebufferBinding = 0x8CA6;
    public const uint ReadFramebuffer = 0x8CA8;
    public const uint DrawFramebuffer = 0x8CA9;
    public const uint ColorAttachment = 0x8CE0;
    public const uint DepthAttachment = 0x8D00;
    public const uint Framebuffer = 0x8D40;
    public const uint Renderbuffer = 0x8D41;
    public const uint MaxSamples = 0x8D57;

    private const uint Renderer = 0x1F01;

    /// <summary>
    /// Parts of renderer names, matched with regard to case.
    /// </summary>
    private static readonly string[] softwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    /// <summary>
    /// Static fields are initialised from top to bottom and Find reads this one, so it must stay
    /// above the function pointers.
    /// </summary>
    private static readonly nint library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    /// <summary>
    /// Nothing checks these signatures against the driver: parameter count, order and widths must
    /// match the C declaration, or the call passes garbage. As with any OpenGL call, they act on
    /// the context current on the calling thread.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> Enable = (delegate* unmanaged<uint, void>)Find("glEnable");
    public static readonly delegate* unmanaged<uint, void> Disable = (delegate* unmanaged<uint, void>)Find("glDisable");
    public static readonly delegate* unmanaged<uint, void> FrontFace = (delegate* unmanaged<uint, void>)Find("glFrontFace");
    public static readonly delegate* unmanaged<uint, void> Clear = (delegate* unmanaged<uint, void>)Find("glClear");
    /// <summary>
    /// Replaces the bound buffer's whole store. The size is in bytes, and a null pointer reserves
    /// the space without filling it.
    /// </summary>
    public static readonly delegate* unmanaged<uint, nint, void*, uint, void> BufferData =
        (delegate* unmanaged<uint, nint, void*, uint, void>)Find("glBufferData");
    /// <summary>
    /// Blocks until the driver has completed all earlier commands.
    /// </summary>
    public static readonly delegate* unmanaged<void> Finish = (delegate* unmanaged<void>)Find("glFinish");
    public static readonly delegate* unmanaged<uint, nint> GetString = (delegate* unmanaged<uint, nint>)Find("glGetString");
    public static readonly delegate* unmanaged<uint, int*, void> GetInteger = (delegate* unmanaged<uint, int*, void>)Find("glGetIntegerv");
    public static readonly delegate* unmanaged<uint, uint, void> BlendFunc = (delegate* unmanaged<uint, uint, void>)Find("glBlendFunc");

    public static readonly delegate* unmanaged<float, float, float, float, void> ClearColor =
        (delegate* unmanaged<float, float, float, float, void>)Find("glClearColor");

    /// <summary>
    /// The last argument is a byte offset into the index buffer of the bound vertex array, not an
    /// address in memory.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, nint, void> DrawElements =
        (delegate* unmanaged<uint, int, uint, nint, void>)Find("glDrawElements");

    public static readonly delegate* unmanaged<int, uint*, void> GenSamplers = (delegate* unmanaged<int, uint*, void>)Find("glGenSamplers");
    public static readonly delegate* unmanaged<uint, uint, void> BindSampler = (delegate* unmanaged<uint, uint, void>)Find("glBindSampler");

    public static readonly delegate* unmanaged<uint, uint, int, void> SamplerParameter =
        (delegate* unmanaged<uint, uint, int, void>)Find("glSamplerParameteri");

    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenRenderbuffers");

    public static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteRenderbuffers");

    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteFramebuffers");

    public static readonly delegate* unmanaged<uint, uint, void> BindRenderbuffer =
        (delegate* unmanaged<uint, uint, void>)Find("glBindRenderbuffer");

    /// <summary>
    /// This is the multisample variant: the second argument is the sample count, ahead of format,
    /// width and height.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, int, int, void> RenderbufferStorage =
        (delegate* unmanaged<uint, int, uint, int, int, void>)Find("glRenderbufferStorageMultisample");

    public static readonly delegate* unmanaged<uint, uint, uint, uint, void> FramebufferRenderbuffer =
        (delegate* unmanaged<uint, uint, uint, uint, void>)Find("glFramebufferRenderbuffer");

    /// <summary>
    /// Attaches one mipmap level of a 2D texture: the third argument is the texture's target, the
    /// fourth its id and the last the level.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, uint, uint, int, void> FramebufferTexture =
        (delegate* unmanaged<uint, uint, uint, uint, int, void>)Find("glFramebufferTexture2D");

    /// <summary>
    /// Copies from the read framebuffer to the draw framebuffer. Each rectangle is given by two
    /// corners, not by a corner and a size, and with multisampled framebuffers both must have the
    /// same size.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void> BlitFramebuffer =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)Find("glBlitFramebuffer");

    /// <summary>
    /// Records the buffer bound to ArrayBuffer at the time of the call, so that buffer must be
    /// bound first. The byte is a C boolean, and a stride of 0 means tightly packed.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, byte, int, nint, void> VertexAttribPointer =
        (delegate* unmanaged<uint, int, uint, byte, int, nint, void>)Find("glVertexAttribPointer");

    /// <summary>
    /// Asks the driver at each read; a null answer becomes an empty name, which IsSoftware takes
    /// for hardware.
    /// </summary>
    public static string RendererName => Marshal.PtrToStringAnsi(GetString(Renderer)) ?? "";

    /// <summary>
    /// One match is enough: a name that begins with "llvmpipe" and goes on with other details still
    /// counts.
    /// </summary>
    public static bool IsSoftware => softwareRenderers.Any(RendererName.Contains);

    /// <summary>
    /// Has room for one number, so it suits only names that yield a single value, such as
    /// MaxSamples or DrawFramebufferBinding.
    /// </summary>
    public static int Integer(uint name)
    {
        int value;
        GetInteger(name, &value);
        return value;
    }

    public static void Switch(uint capability, bool on) => (on ? Enable : Disable)(capability);

    private static nint Find(string name)
    {
        // Exports come first because on Windows wglGetProcAddress does not return the oldest
        // functions, such as glEnable, which opengl32.dll exports itself.
        if (NativeLibrary.TryGetExport(library, name, out var address))
        {
            return address;
        }

        var lookUp = NativeLibrary.GetExport(library, OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB");
        // The native side reads up to a zero byte, which a .NET string's bytes do not include.
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
        {
            return ((delegate* unmanaged<byte*, nint>)lookUp)(text);
        }
    }
}
