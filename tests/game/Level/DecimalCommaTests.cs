/*
 * Plays the same short session under the invariant culture and under German, whose decimal sign is
 * a comma, and compares the label texts and save files of both runs. Play sets the culture, starts
 * a game with fractional numbers in its record, visits the screens, restarts and reads the saves.
 * Both runs take the same steps, so any difference comes from number formatting or parsing.
 */
using System.Globalization;

namespace Game.Tests;

public sealed class DecimalCommaTests
{
    private static readonly Vector3 Hole = new(3, -2.5f, 3);

    [Fact]
    public void A_culture_with_a_decimal_comma_changes_no_text_on_the_screen_and_no_saved_number()
    {
        (string[] Texts, string[] Files) invariant = Play(CultureInfo.InvariantCulture);
        (string[] Texts, string[] Files) comma = Play(CultureInfo.GetCultureInfo("de-DE"));

        Assert.Equal(invariant.Texts, comma.Texts);
        Assert.Equal(invariant.Files, comma.Files);
        // Guards the comparison: without a fraction on the screen and in a save, both runs would
        // agree whatever the culture.
        Assert.Contains(invariant.Texts, text => text.Contains('.', StringComparison.Ordinal));
        Assert.Contains(invariant.Files, file => file.Contains("40.5", StringComparison.Ordinal));
    }

    /// <summary>Opens every kind of screen with fractional numbers about, then saves and starts again from the saves.</summary>
    private static (string[] Texts, string[] Files) Play(CultureInfo culture)
    {
        (CultureInfo before, CultureInfo? threads) = (CultureInfo.CurrentCulture, CultureInfo.DefaultThreadCurrentCulture);
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = culture;
        // Threads started later take the default culture, so it must be set before the game
        // starts.
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.DefaultThreadCurrentUICulture = culture;
        // The game is declared inside the try, so it is disposed under the tested culture before
        // the finally block restores the old one.
        try
        {
            using RunningGame game = RunningGame.AtLevel(
                2, record => (record.energy, record.sensitivity, record.currencyData.currency) = (40.5f, 0.75f, 1234));
            var player = new ScriptedPlayer(game);
            List<string> texts = [];
            game.System<DigSystem>().RegisterDigInstant(Hole, new Vector3(2), CarveRequest.FullStrength, 1);
            game.Motor.SetPosition(Hole);
            game.Wait(1);
            texts.AddRange(Texts());

            foreach (Vector3 place in (ReadOnlySpan<Vector3>)[game.Level.Workshop, game.Level.Market])
            {
                // Marks the station nearest to the place as used, which opens its popup without
                // walking there.
                game.All<BaseComp>().MinBy(one => Vector3.Distance(one.GetTransform().Position, place))
                    .GetComponent<InteractionComp>().interacted = true;
                game.Wait(0.6f);
                texts.AddRange(Texts());
                player.Fingers.Tap(player.Controls.Close);
            }

            player.Fingers.Tap(player.Controls.Settings);
            texts.AddRange(Texts());
            game.Restart();
            texts.AddRange(Texts());
            game.Host.Stop();

            string[] saves = Directory.GetFiles(game.Host.DataFolder, "*.data", SearchOption.AllDirectories);
            // Sorting the paths makes the contents of the two runs line up by index.
            string[] files = [.. saves.Order().Select(File.ReadAllText)];
            return ([.. texts], files);
        }
        finally
        {
            (CultureInfo.CurrentCulture, CultureInfo.DefaultThreadCurrentCulture) = (before, threads);
            (CultureInfo.CurrentUICulture, CultureInfo.DefaultThreadCurrentUICulture) = (before, threads);
        }
    }

    private static IEnumerable<string> Texts() =>
        Scenes.FindAll<Label>().Where(label => label.IsRunning).Select(label => label.Text);
}
