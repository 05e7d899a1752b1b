using System.Runtime.InteropServices;

namespace Pellmoor.Desktop;

/// <summary>
/// Drops the second hearing of each mouse button event before SDL sees it, and takes the wheel notches that SDL lets
/// pass, as <see cref="Hearing"/> decides. Left to
/// SDL, a focused window hears a press and its lift from both devices, which is harmless while they come press, press,
/// lift, lift; but when a window manager holds the pointer to decide whether a click raises the window, and the lift
/// comes before it lets go, as when a tool sends a press and its lift at one instant, they come press, lift, press,
/// lift: two clicks for one.
/// </summary>
static unsafe partial class ButtonCopies
{
    const int GenericEvent = 35;
    const int ButtonPress = 4, ButtonRelease = 5;

    static int inputExtension = -1;

    /// <summary>
    /// Starts dropping the copies where the video driver is X11 and the structures below are laid out as Xlib's are:
    /// on 64-bit Linux, the only build tried. Elsewhere it does nothing.
    /// </summary>
    public static void Install()
    {
        if (!OperatingSystem.IsLinux() || !Environment.Is64BitProcess || SDL_GetCurrentVideoDriver() != "x11") return;
        SDL_SetX11EventHook(&Hear, IntPtr.Zero);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    static SDLBool Hear(IntPtr userData, IntPtr xEvent)
    {
        try
        {
            var cookie = (GenericEventCookie*)xEvent;
            if (cookie->Type != GenericEvent || cookie->EventType is not (ButtonPress or ButtonRelease)) return true;
            var button = (DeviceEvent*)cookie->Data;
            if (button is null || cookie->Extension != InputExtension(cookie->Display)) return true;
            bool isFocused = SDL_GetKeyboardFocus() != null && SDL_GetMouseFocus() != null;
            if (cookie->EventType == ButtonPress && Hearing.NotchSdlMisses(button->DeviceId, button->SourceId, button->Detail, isFocused) is not 0 and var notch)
                Fingers.TurnWheel(notch);
            return Hearing.IsForSdl(button->DeviceId, button->SourceId, button->Detail);
        }
        catch (Exception)
        {
            // Nothing may escape into native code; an event that cannot be read is passed on as it is.
            return true;
        }
    }

    static int InputExtension(IntPtr display)
    {
        if (inputExtension < 0 && XQueryExtension(display, "XInputExtension", out int opcode, out _, out _) != 0)
            inputExtension = opcode;
        return inputExtension;
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(IntPtr display, string name, out int opcode, out int firstEvent, out int firstError);

    /// <summary>The head of Xlib's generic event, whose data the input extension has filled in (XGenericEventCookie).</summary>
    [StructLayout(LayoutKind.Sequential)]
    readonly struct GenericEventCookie
    {
        public readonly int Type;
        readonly nuint serial;
        readonly int sendEvent;
        public readonly IntPtr Display;
        public readonly int Extension;
        public readonly int EventType;
        readonly uint cookie;
        public readonly void* Data;
    }

    /// <summary>The head of the input extension's device event (XIDeviceEvent), as far as the button.</summary>
    [StructLayout(LayoutKind.Sequential)]
    readonly struct DeviceEvent
    {
        readonly int type;
        readonly nuint serial;
        readonly int sendEvent;
        readonly IntPtr display;
        readonly int extension;
        readonly int eventType;
        readonly nuint time;
        public readonly int DeviceId;
        public readonly int SourceId;
        public readonly int Detail;
    }
}
