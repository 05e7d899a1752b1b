using System.Runtime.InteropServices;

namespace Pellmoor.Desktop;

/// <summary>
/// Under X11, SDL listens to the mouse's button events through two devices of the input extension, the mouse itself and
/// the master pointer that follows it, so each press and each lift is heard twice. Ordinarily the two hearings come
/// press, press, lift, lift, and SDL's own button state hides the second of each. But when a window manager holds the
/// pointer while it decides whether a click raises the window, and the lift comes before it lets go, as when a tool
/// sends a press and its lift at one instant, the hearings come press, lift, press, lift: two clicks for one.
/// Both hearings carry the server's time of the one event, and no hand presses one button twice in one millisecond,
/// so the second hearing of an event with the same time is dropped here, before SDL sees it.
/// </summary>
static unsafe partial class ButtonCopies
{
    const int GenericEvent = 35;
    const int ButtonPress = 4, ButtonRelease = 5;

    // Offsets within Xlib's generic-event cookie and the input extension's device event, on 64-bit Linux.
    const int CookieExtension = 32, CookieEventType = 36, CookieData = 48, CookieDisplay = 24;
    const int DeviceEventTime = 40, DeviceEventDetail = 56;

    static readonly HeardEvents heard = new();
    static int inputExtension = -1;

    /// <summary>Starts dropping the copies, where the video driver is X11; elsewhere it does nothing.</summary>
    public static void Install()
    {
        if (!OperatingSystem.IsLinux() || SDL_GetCurrentVideoDriver() != "x11") return;
        SDL_SetX11EventHook(&Hear, IntPtr.Zero);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    static SDLBool Hear(IntPtr userData, IntPtr xEvent)
    {
        try
        {
            byte* e = (byte*)xEvent;
            if (*(int*)e != GenericEvent) return true;
            int kind = *(int*)(e + CookieEventType);
            byte* data = *(byte**)(e + CookieData);
            if (kind is not (ButtonPress or ButtonRelease) || data is null) return true;
            if (*(int*)(e + CookieExtension) != InputExtension(*(IntPtr*)(e + CookieDisplay))) return true;
            return !heard.IsCopy(kind == ButtonPress, *(int*)(data + DeviceEventDetail), *(ulong*)(data + DeviceEventTime));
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
}
