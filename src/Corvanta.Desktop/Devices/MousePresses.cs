using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Corvanta.Desktop;

/// <summary>
/// Raylib only compares the buttons from frame to frame, and so misses a tap on a touch pad that begins and ends between two.
/// Under X11 this sees each press as it arrives from the server; elsewhere it has to rely on that comparison.
/// </summary>
internal static unsafe partial class MousePresses
{
    // The event's number and the places of its fields in the X11 protocol.
    private const int ButtonPressEvent = 4, ButtonOffset = 1, WindowXOffset = 24, WindowYOffset = 26;

    private static delegate* unmanaged[Cdecl]<nint, void*, byte*, int> originalDecoder;
    private static int pressedButtons;
    private static Vector2 pressPosition;

    /// <summary>The pointer in the window; while a press waits to be taken, the place of that press.</summary>
    public static Vector2 Position => pressedButtons != 0 ? pressPosition : Raylib.GetMousePosition();

    public static void Watch()
    {
        if (originalDecoder == null && OperatingSystem.IsLinux() && CurrentDisplay() is var display and not 0)
            originalDecoder = (delegate* unmanaged[Cdecl]<nint, void*, byte*, int>)SetDecoder(display, ButtonPressEvent, &Decode);
    }

    /// <summary>Whether the button went down since this was last asked.</summary>
    public static bool Take(MouseButton button)
    {
        if (originalDecoder == null)
            return Raylib.IsMouseButtonPressed(button);

        var bit = 1 << button switch { MouseButton.Left => 1, MouseButton.Middle => 2, _ => 3 };
        var wasPressed = (pressedButtons & bit) != 0;
        pressedButtons &= ~bit;
        return wasPressed;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Decode(nint display, void* decoded, byte* message)
    {
        if (message[ButtonOffset] is >= 1 and <= 3 and var button)
        {
            pressedButtons |= 1 << button;
            pressPosition = new Vector2(*(short*)(message + WindowXOffset), *(short*)(message + WindowYOffset));
        }

        return originalDecoder(display, decoded, message);
    }

    [LibraryImport("libGL.so.1", EntryPoint = "glXGetCurrentDisplay")]
    private static partial nint CurrentDisplay();

    [LibraryImport("libX11.so.6", EntryPoint = "XESetWireToEvent")]
    private static partial void* SetDecoder(
        nint display, int eventType, delegate* unmanaged[Cdecl]<nint, void*, byte*, int> decoder);
}
