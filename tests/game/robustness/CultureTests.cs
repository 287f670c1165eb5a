/*
 * Plays the same story under the invariant culture and under two that write decimals with a comma,
 * then requires identical screen texts and identical files. PlayUnder switches the culture of the
 * current thread and restores it, and Story yields the texts of each visited screen followed by a
 * hash of each file left. The comparison works only because the same play gives the same result
 * each time.
 */
using System.Globalization;
using System.Security.Cryptography;

namespace Flintmere.Tests;

public sealed class CultureTests
{
    [Fact]
    public void TheSystemsCultureChangesNoTextAndNoFile()
    {
        var expected = PlayUnder(CultureInfo.InvariantCulture);

        foreach (var name in new[] { "pl-PL", "ru-RU" })
        {
            var culture = new CultureInfo(name);
            // Without this the cultures might format like the invariant one, and the comparison
            // would prove nothing.
            Assert.Equal(",", culture.NumberFormat.NumberDecimalSeparator);
            Assert.Equal(expected, PlayUnder(culture));
        }
    }

    private static List<string> PlayUnder(CultureInfo culture)
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = culture;
        try
        {
            // Story is an iterator that runs only while it is being read. Spreading it into a list
            // makes all of it run here, before the culture is put back.
            return [.. Story()];
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    /// <summary>Every text that is shown on the way, and the files that are left.</summary>
    private static IEnumerable<string> Story()
    {
        using var game = Play.Menu();
        game.FlipSwitches("m_enableConsole", "m_showSettlerDebug");
        game.StartNewGame();
        new Bot(game, PlayStyle.Keen).PlayUntil(() => game.Day > 70);
        game.SaveAndRestart();
        // The order matters: the about page is opened from the workplace, and the expression needs
        // the console opened just before it.
        Action[] visits =
        [
            () => game.Open(game.Buildings[0]),
            () => game.OpenWorkplace(Town.Workplaces.First(building => building.IsWorking())),
            () => game.Click("workplace.about"),
            () => OpenFromMap(game, "reports.tribe"),
            () => OpenFromMap(game, "ending.score"),
            () => OpenFromMap(game, "BuildButton"),
            () => OpenFromMap(game, "dev.console"),
            () => game.Enter("1.5 * 3 + \" \" + M_BuildingManager.SGetFoodPerMonth() / 7.0"),
            () => game.PassTimeUntil(() => game.Screen == "Report"),
        ];
        foreach (var visit in visits)
        {
            visit();
            yield return string.Join('|', SceneDirector.Root.GetAllInChildren<Label>().Select(label => label.Text));
        }

        game.Press(Key.F9);
        M_ReplayManager.SWriteReplay();
        game.Restart();
        var files = Directory.GetFiles(game.Host.DataFolder, "*", SearchOption.AllDirectories);
        // Logs are left out, and ordinal sorting keeps the order of files itself independent of
        // the culture.
        foreach (var file in files.Where(file => !file.Contains("Logs")).Order(StringComparer.Ordinal))
        {
            yield return $"{Path.GetFileName(file)} {Convert.ToHexString(SHA1.HashData(File.ReadAllBytes(file)))}";
        }
    }

    private static void OpenFromMap(GameDriver game, string button)
    {
        game.CloseScreens();
        game.Click(button);
    }
}
