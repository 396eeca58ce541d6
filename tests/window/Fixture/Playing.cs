using System.Globalization;

namespace WindowTests;

/// <summary>
/// Playing the real game from outside. Frames may take any time, so each move waits for its trace: in the picture, in the
/// data folder, or in the log, where the game notes every finger.
/// </summary>
public static class Playing
{
    /// <summary>More than the drag from the horizon to the feet, at the default sensitivity.</summary>
    private const int PixelsToTheFeet = 500;

    /// <summary>Starts the process, and returns when the loading screen has come and gone.</summary>
    public static void StartLevel(this GameRun game, params (string Name, string? Value)[] environment)
    {
        game.Launch(environment);
        game.WaitForPicture(ShowsLoadingBar);
        game.WaitForLog("Level Started");
        game.WaitForPicture(ShowsJoystick);
        game.Focus();
    }

    /// <summary>Drags the view straight down with the right button.</summary>
    public static void LookAtFeet(this GameRun game)
    {
        for (float dragged = 0; dragged < PixelsToTheFeet;)
        {
            Vector2 from = game.Finger("Began", "mousemove 300 100 mousedown 3");
            game.LetFramesPass();
            for (int i = 0; i < 3; i++) game.Send($"mousemove_relative 0 {PixelsToTheFeet / 2}");
            game.LetFramesPass();
            dragged += from.Y - game.Finger("Ended", "mouseup 3").Y;
        }
    }

    /// <summary>Sends input, and returns where on the screen it made a finger enter the phase.</summary>
    public static Vector2 Finger(this GameRun game, string phase, string commands)
    {
        int before = Lines().Length;
        game.Send(commands);
        game.WaitFor(() => Lines().Length > before, $"a finger to have {phase} after \"{commands}\"");
        float[] place = [.. Lines()[before].Split(' ', ',')[^2..].Select(number => float.Parse(number, CultureInfo.InvariantCulture))];
        return new Vector2(place);

        string[] Lines() => [.. game.Log.Where(line => line.StartsWith("[Input]", StringComparison.Ordinal) && line.Contains(phase))];
    }

    /// <summary>Taps the interaction key, which takes two frames and does nothing while nothing is in reach.</summary>
    public static Vector2 LetFramesPass(this GameRun game) => game.Finger("Ended", "key e");

    /// <summary>Takes the focus away for a moment, which makes the game save.</summary>
    public static SavedRecord Save(this GameRun game)
    {
        DateTime before = game.Saved.LastSaveTime;
        game.Unfocus();
        game.WaitFor(() => game.Saved.LastSaveTime > before);
        game.Focus();
        return game.Saved.Newest;
    }

    public static void WaitForCuts(this GameRun game, int levelNo, int count) =>
        game.WaitFor(() => game.Saved.CutCount(levelNo) >= count, $"{count} cuts in the journal");

    /// <summary>The joystick's white ring, in a window of 1280×720.</summary>
    public static bool ShowsJoystick(Screenshot picture) => picture[128, 592] is { R: > 0.8f, G: > 0.8f, B: > 0.8f };

    // The bar's orange start, with the dark of its frame beside it.
    private static bool ShowsLoadingBar(Screenshot picture) =>
        picture[460, 572] is { R: > 0.9f, B: < 0.4f } && picture[423, 572] is { R: < 0.4f, G: < 0.4f };
}
