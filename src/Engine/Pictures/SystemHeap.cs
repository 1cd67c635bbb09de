using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Vesk.Engine;

/// <summary>The allocator of GNU's C library, which Skia takes its pixels from on most Linux systems.</summary>
[SupportedOSPlatform("linux")]
internal static unsafe class SystemHeap
{
    private const int MapThreshold = -3;

    /// <summary>Has blocks of at least that many bytes mapped on their own, and that size kept whatever is freed.</summary>
    public static void MapFrom(int bytes)
    {
        // Other C libraries number their options otherwise or have none to set, and only GNU's says its version. Its
        // file is loaded already, so this only finds it.
        if (NativeLibrary.TryLoad("libc.so.6", out nint library)
            && NativeLibrary.TryGetExport(library, "gnu_get_libc_version", out _)
            && NativeLibrary.TryGetExport(library, "mallopt", out nint setOption))
        {
            _ = ((delegate* unmanaged<int, int, int>)setOption)(MapThreshold, bytes);
        }
    }
}
