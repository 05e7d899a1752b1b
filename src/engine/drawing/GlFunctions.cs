/*
 * Resolves GL entry points by name through a lookup function from the caller and wraps each
 * address in a typed delegate. Find is the way to an instance, and it gives one only when every
 * name resolves, so a holder can call through the properties without null checks. The calls act on
 * the GL context current on the calling thread, which Skia draws with too. GlPageTextures
 * therefore tells Skia to reset its idea of the state after it binds textures or changes how
 * pixels are read.
 */
using System.Runtime.InteropServices;

namespace Pellmoor.Engine.Drawing;

/// <summary>The few GL calls that the engine makes itself, beside Skia: those that keep the pictures' shared textures.</summary>
internal sealed class GlFunctions
{
    public const uint Texture2D = 0x0DE1;
    /// <summary>
    /// Signed, unlike Rgba, because glTexImage2D takes its internal format as an int and its pixel
    /// format as an unsigned enum.
    /// </summary>
    public const int Rgba8 = 0x8058;
    public const uint Rgba = 0x1908;
    public const uint UnsignedByte = 0x1401;
    public const uint MinFilter = 0x2801, MagFilter = 0x2800, WrapS = 0x2802, WrapT = 0x2803, MaxLevel = 0x813D;
    public const int Linear = 0x2601, ClampToEdge = 0x812F;
    public const uint UnpackRowLength = 0x0CF2, UnpackAlignment = 0x0CF5, UnpackSkipRows = 0x0CF3, UnpackSkipPixels = 0x0CF4;
    public const uint PixelUnpackBuffer = 0x88EC;
    public const uint NoError = 0;

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate void GenTexturesCall(int count, out uint texture);

    /// <summary>
    /// The name goes by reference, as a pointer to a single uint, so count must be 1; a larger one
    /// would make GL read past it.
    /// </summary>
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate void DeleteTexturesCall(int count, in uint texture);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate void BindCall(uint target, uint name);

    /// <summary>
    /// With no buffer bound to PixelUnpackBuffer, pixels is a memory address, and 0 allocates the
    /// texture with undefined contents; with one bound, it is an offset into that buffer.
    /// </summary>
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate void TexImageCall(uint target, int level, int internalFormat, int width, int height, int border, uint format, uint type, nint pixels);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate void TexSubImageCall(uint target, int level, int x, int y, int width, int height, uint format, uint type, nint pixels);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate void TexParameterCall(uint target, uint name, int value);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate void PixelStoreCall(uint name, int value);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate uint GetErrorCall();

    GlFunctions() { }

    /// <summary>
    /// The null! only quiets the compiler: Find sets each property before anyone sees the instance.
    /// </summary>
    public GenTexturesCall GenTextures { get; private init; } = null!;
    public DeleteTexturesCall DeleteTextures { get; private init; } = null!;
    public BindCall BindTexture { get; private init; } = null!;
    public BindCall BindBuffer { get; private init; } = null!;
    public TexImageCall TexImage2D { get; private init; } = null!;
    public TexSubImageCall TexSubImage2D { get; private init; } = null!;
    public TexParameterCall TexParameter { get; private init; } = null!;
    public PixelStoreCall PixelStore { get; private init; } = null!;
    public GetErrorCall GetError { get; private init; } = null!;

    /// <summary>Null when the driver lacks any of them.</summary>
    public static GlFunctions? Find(Func<string, nint> findFunction)
    {
        try
        {
            return new()
            {
                GenTextures = Get<GenTexturesCall>("glGenTextures"),
                DeleteTextures = Get<DeleteTexturesCall>("glDeleteTextures"),
                BindTexture = Get<BindCall>("glBindTexture"),
                BindBuffer = Get<BindCall>("glBindBuffer"),
                TexImage2D = Get<TexImageCall>("glTexImage2D"),
                TexSubImage2D = Get<TexSubImageCall>("glTexSubImage2D"),
                TexParameter = Get<TexParameterCall>("glTexParameteri"),
                PixelStore = Get<PixelStoreCall>("glPixelStorei"),
                GetError = Get<GetErrorCall>("glGetError"),
            };
        }
        catch (EntryPointNotFoundException)
        {
            return null;
        }

        // An address of 0 means the name was not found; throwing here abandons the half-filled
        // object, and the catch above turns that into null.
        T Get<T>(string name) where T : Delegate =>
            findFunction(name) is var address && address != 0
                ? Marshal.GetDelegateForFunctionPointer<T>(address)
                : throw new EntryPointNotFoundException(name);
    }
}
