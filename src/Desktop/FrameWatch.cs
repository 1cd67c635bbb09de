using System.Runtime.InteropServices;

namespace Vesk.Desktop;

/// <summary>
/// Whether a Wayland compositor still shows the window. Some never tell a window that it is minimised or covered; they
/// merely stop saying when they have shown its latest frame, so a frame that waits that long unshown means that
/// nothing of the window is shown. Made only for SDL's Wayland driver: X11, Windows and macOS say so themselves, and
/// their windows never load the Wayland library.
/// </summary>
internal sealed unsafe class FrameWatch : IDisposable
{
    /// <summary>Longer than a compositor takes to show a frame, even a busy one, however seldom it redraws.</summary>
    private static readonly TimeSpan s_Unshown = TimeSpan.FromMilliseconds(500);

    private readonly nint m_Surface;
    private readonly nint m_CallbackInterface;
    private readonly delegate* unmanaged<nint, uint, nint*, nint, nint> m_MarshalConstructor;
    private readonly delegate* unmanaged<nint, nint, nint, int> m_AddListener;
    private readonly delegate* unmanaged<nint, void> m_Destroy;
    private readonly nint* m_Listener;
    private readonly GCHandle m_Self;
    private nint m_Pending;
    private long m_AskedAt;

    private FrameWatch(nint library, nint surface)
    {
        m_Surface = surface;
        m_CallbackInterface = NativeLibrary.GetExport(library, "wl_callback_interface");
        m_MarshalConstructor = (delegate* unmanaged<nint, uint, nint*, nint, nint>)
            NativeLibrary.GetExport(library, "wl_proxy_marshal_array_constructor");
        m_AddListener = (delegate* unmanaged<nint, nint, nint, int>)
            NativeLibrary.GetExport(library, "wl_proxy_add_listener");
        m_Destroy = (delegate* unmanaged<nint, void>)NativeLibrary.GetExport(library, "wl_proxy_destroy");
        m_Listener = (nint*)NativeMemory.Alloc((nuint)sizeof(nint));
        *m_Listener = (nint)(delegate* unmanaged<nint, nint, uint, void>)&Done;
        m_Self = GCHandle.Alloc(this);
    }

    /// <summary>True once a frame has waited too long to be shown; false again as soon as it is.</summary>
    public bool IsUnshown => m_Pending != 0 && Environment.TickCount64 - m_AskedAt > s_Unshown.TotalMilliseconds;

    /// <summary>A watch on the window's own surface, or null where the Wayland library cannot be had.</summary>
    public static FrameWatch? Create(nint surface) =>
        surface != 0 && NativeLibrary.TryLoad("libwayland-client.so.0", out nint library)
            ? new FrameWatch(library, surface)
            : null;

    /// <summary>
    /// Just before a frame goes out: asks to hear when it is shown. A frame still waiting keeps its own time, so that
    /// frames sent to a hidden window do not keep it seeming shown.
    /// </summary>
    public void BeforePresent()
    {
        if (m_Pending != 0)
        {
            return;
        }

        // The surface's request for a callback, whose one argument is the new callback itself.
        const uint FrameRequest = 3;
        nint argument = 0;
        m_Pending = m_MarshalConstructor(m_Surface, FrameRequest, &argument, m_CallbackInterface);
        if (m_Pending != 0)
        {
            m_AskedAt = Environment.TickCount64;
            _ = m_AddListener(m_Pending, (nint)m_Listener, GCHandle.ToIntPtr(m_Self));
        }
    }

    /// <summary>Before the window goes, and the connection with it.</summary>
    public void Dispose()
    {
        if (m_Pending != 0)
        {
            m_Destroy(m_Pending);
            m_Pending = 0;
        }

        m_Self.Free();
        NativeMemory.Free(m_Listener);
    }

    /// <summary>Called by the compositor, while SDL reads the window's events, once the frame has been shown.</summary>
    [UnmanagedCallersOnly]
    private static void Done(nint self, nint callback, uint time)
    {
        var watch = (FrameWatch)GCHandle.FromIntPtr(self).Target!;
        watch.m_Destroy(callback);
        if (watch.m_Pending == callback)
        {
            watch.m_Pending = 0;
        }
    }
}
