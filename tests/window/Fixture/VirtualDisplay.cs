using System.Runtime.InteropServices;

namespace WindowTests;

/// <summary>An X server of its own, just as big as the game's window, without a window manager.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private const string Xlib = "libX11.so.6";

    private readonly string folder = Directory.CreateTempSubdirectory("spadework-display-").FullName;
    private readonly ChildProcess server;

    public VirtualDisplay()
    {
        server = new ChildProcess(
            ["Xvfb", "-displayfd", "1", "-screen", "0", "1280x720x24", "-fbdir", folder, "-nocursor", "-noreset"]);
        Wait.Until(() => server.Output.Count > 0, () => $"Xvfb did not start:\n{server.Transcript}");
        Name = $":{server.Output[0]}";
    }

    public string Name { get; }

    public string RootWindow => field ??= Xdotool("search --maxdepth 0 --name .*")!;

    public Screenshot Capture() => new(File.ReadAllBytes(Path.Combine(folder, "Xvfb_screen0")));

    /// <summary>Runs xdotool commands, such as "keydown w sleep 0.5 keyup w", and returns the first line that they print.</summary>
    public string? Xdotool(string commands)
    {
        using var xdotool = new ChildProcess(["xdotool", .. commands.Split(' ')], ("DISPLAY", Name));
        xdotool.WaitForExit();
        Assert.Empty(xdotool.Errors);
        return xdotool.Output.FirstOrDefault();
    }

    /// <summary>Sends the message that a window manager sends for the close button.</summary>
    public void AskToClose(long window)
    {
        const int ClientMessage = 33;
        nint display = XOpenDisplay(Name);
        var message = new long[24];
        (message[0], message[4], message[6]) = (ClientMessage, window, 32);
        (message[5], message[7]) = (XInternAtom(display, "WM_PROTOCOLS", false), XInternAtom(display, "WM_DELETE_WINDOW", false));
        Assert.NotEqual(0, XSendEvent(display, window, false, 0, message));
        _ = XCloseDisplay(display);
    }

    /// <summary>Marks a window hidden, or shown again, as a window manager does when it is minimized or restored.</summary>
    public void SetMinimized(long window, bool minimized)
    {
        const int Atom = 4, Replace = 0;
        nint display = XOpenDisplay(Name);
        long[] state = minimized ? [XInternAtom(display, "_NET_WM_STATE_HIDDEN", false)] : [];
        _ = XChangeProperty(display, window, XInternAtom(display, "_NET_WM_STATE", false), Atom, 32, Replace, state, state.Length);
        _ = XCloseDisplay(display);
    }

    public void Dispose()
    {
        server.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [DllImport(Xlib)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(Xlib)]
    private static extern long XInternAtom(nint display, string name, bool onlyIfExists);

    [DllImport(Xlib)]
    private static extern int XSendEvent(nint display, long window, bool propagate, long mask, long[] message);

    [DllImport(Xlib)]
    private static extern int XChangeProperty(
        nint display, long window, long property, long type, int format, int mode, long[] data, int elements);

    [DllImport(Xlib)]
    private static extern int XCloseDisplay(nint display);
}
