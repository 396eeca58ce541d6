/*
 * Starts EchoStage, which logs the input and requests that reach it, and checks the results in the
 * log, in the notes of a replacement opener or in a recording of the sound. WaitForLog searches
 * only after the line it last found, so the waits must follow the order in which the stage logs.
 * Files and variables that a test depends on have to be in place before Start.
 */
using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace WindowTests;

public sealed class HostTests : IDisposable
{
    private readonly GameRun game = new() { Stage = typeof(EchoStage) };

    public void Dispose() => game.Dispose();

    [Fact]
    public void Keys_clicks_and_text_reach_the_engine()
    {
        game.Start(("SPADEWORK_EDITOR", "1"));
        game.WaitForLog($"editor True, data in {game.DataFolder}");

        (string, Key)[] keys = [("z", Key.Z), ("0", Key.Digit0), ("9", Key.Digit9), ("F12", Key.F12), ("Left", Key.Left)];
        foreach ((string pressed, Key key) in keys)
        {
            game.Send($"key {pressed}");
            game.WaitForLog($"{key} down");
            game.WaitForLog($"{key} up");
        }

        game.Click(100, 20);
        // xdotool counts y from the top and the stage from the bottom: 720 - 20 = 700, and after
        // the resize 400 - 20 = 380.
        game.WaitForLog("click at 100 700 of 720");
        game.Send($"windowsize --sync {game.Window} 600 400");
        game.Click(100, 20);
        game.WaitForLog("click at 100 380 of 400");

        game.Send("key F1");
        game.WaitForLog("entering text");
        game.Send("key shift+q");
        game.WaitForLog("typed Q");
        // Searches the whole log, so it also shows that the keys pressed before F1 typed nothing.
        Assert.Single(game.Log, line => line.StartsWith("typed"));
    }

    [Fact]
    public void Losing_focus_lets_go_of_held_keys()
    {
        // No keyup follows, so the release can come only from the loss of focus.
        game.Start().Send("keydown w");
        game.WaitForLog("W down");

        game.Unfocus();

        game.WaitForLog("W up");
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void The_opener_gets_the_checked_form_of_addresses_folders_and_the_log_file_and_nothing_else()
    {
        // A stand-in for the desktop's opener, which notes what it is given.
        string bin = Directory.CreateDirectory(Path.Combine(game.DataFolder, "bin")).FullName, noted = Path.Combine(bin, "noted");
        File.WriteAllText(Path.Combine(bin, "xdg-open"), $"#!/bin/sh\nprintf '%s\\n' \"$1\" >> '{noted}'\n");
        File.SetUnixFileMode(Path.Combine(bin, "xdg-open"), UnixFileMode.UserRead | UnixFileMode.UserExecute);
        File.WriteAllText(Path.Combine(game.DataFolder, "preferences.json"), """{ "vorelapp.devuiloggedin": "1" }""");
        // The script's folder goes first, so it is found before a real xdg-open, while the rest of
        // PATH still leads to dotnet.
        game.Start(("PATH", $"{bin}:{Environment.GetEnvironmentVariable("PATH")}"), ("SPADEWORK_EDITOR", "1"));

        game.Send("key F3");
        (string Url, string? Opened)[] addresses = EchoStage.Addresses(game.DataFolder);
        string[] opened = [.. addresses.Select(address => address.Opened).OfType<string>()];
        // The script creates the file on its first call, so its existence is checked before it is
        // read.
        game.WaitFor(() => File.Exists(noted) && File.ReadAllLines(noted).Length == opened.Length);
        Assert.Equal(opened.Order(), File.ReadAllLines(noted).Order());
        foreach ((string refused, _) in addresses.Where(address => address.Opened is null))
        {
            game.WaitForLog($"opened False: {refused}");
        }

        // The console's corner, its Logs page, and the first of the page's four buttons, below a path that wraps.
        Press(10, 10);
        Press(310, 168);
        Press(175, ConsoleButtons(game.WaitForPicture(picture => ConsoleButtons(picture).Length == 4))[0]);
        string log = new Uri(Path.Combine(game.DataFolder, "VorelGames", "Logs", "log.txt")).AbsoluteUri;
        game.WaitFor(() => File.ReadAllLines(noted).Length == opened.Length + 1);
        Assert.Equal(log, File.ReadAllLines(noted)[^1]);
        game.AssertNoErrors();
    }

    [Fact]
    public void A_sound_reaches_the_device_at_its_level()
    {
        string recording = Path.Combine(Directory.CreateDirectory(game.DataFolder).FullName, "sound.raw");
        game.Start(("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", recording), ("SDL_AUDIO_FORMAT", "F32"));

        game.Send("key F2");

        game.WaitFor(() => Peak() > 0.1f);
        Assert.Equal(EchoStage.ToneLevel, Peak(), tolerance: 0.02f);

        // An empty recording gives 0 instead of making Max throw. The F32 format set above is what
        // lets the bytes be read as floats.
        float Peak() => MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(recording)).ToArray().DefaultIfEmpty().Max();
    }

    /// <summary>The middles of the buttons in the left column of the console's page, from the bottom to the first gap.</summary>
    private static int[] ConsoleButtons(Screenshot picture)
    {
        var middles = new List<int>();
        // While bottom is -1 the scan is outside a button. A button from y 700 up to 680 is closed
        // at 679, with the middle (679 + 700) / 2 = 689.
        for (int y = picture.Height - 1, bottom = -1; y >= 0; y--)
        {
            bool onButton = picture.Shows(Color.Hex(0x364257), 20, y);
            if (onButton && bottom < 0) bottom = y;
            if (onButton || bottom < 0) continue;
            // The scan runs upwards, so a middle more than 40 above the last one lies past the gap
            // and ends the column.
            if (middles.Count > 0 && middles[^1] - (y + bottom) / 2 > 40) break;
            middles.Add((y + bottom) / 2);
            bottom = -1;
        }

        return [.. middles.AsEnumerable().Reverse()];
    }

    private void Press(int x, int y)
    {
        game.Send($"mousemove {x} {y} mousedown 1 sleep 0.1 mouseup 1 sleep 0.1");
        // A press at 10, 10 is awaited as 10 710, which holds only while the window is 720 high.
        game.WaitForLog($"click at {x} {720 - y} of 720");
    }
}
