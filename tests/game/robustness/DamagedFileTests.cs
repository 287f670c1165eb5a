/*
 * Damages one of the game's files at a time and checks that the others survive, that the player is
 * told, and that the game can go on. PlayAWhile makes a set of sound files once, with recognisable
 * contents, and every case starts from that set. Install writes all of it and then spoils one file
 * during a restart, so the game meets the damage as it starts. ExpectRefusal checks the message
 * for a file that cannot be loaded, and PlayOnAndWriteEverything checks what later writes do and
 * report.
 */
namespace Flintmere.Tests;

public sealed class DamagedFileTests
{
    private const string Save = "Saves/save1.sav";
    private const string Metadata = "Saves/save1.meta";
    private const string Settings = "settings.xml";
    private const string Profile = "Player/playerconf.dat";
    private const string Achievements = "Player/achiev.dat";
    private const string Replay = "Replays/record.replay";

    /// <summary>For each file, the one that is most like it and so gets furthest when it stands in its place.</summary>
    private static readonly Dictionary<string, string> s_lookalikes = new()
    {
        [Save] = Replay,
        [Metadata] = Replay,
        [Settings] = Profile,
        [Profile] = Settings,
        [Achievements] = Profile,
        [Replay] = Metadata,
    };

    /// <summary>
    /// Played once, on first use, and shared by all cases, so the arrays must not be changed;
    /// Install alters only bytes it has read back from disk.
    /// </summary>
    private static readonly Lazy<Dictionary<string, byte[]>> s_soundFiles = new(PlayAWhile);

    public enum Damage
    {
        Missing,
        Empty,
        Truncated,
        BitFlipped,
        OfAnotherType,
        Folder,
        NotWritable,
    }

    /// <summary>
    /// Six files times seven kinds of damage make 42 cases.
    /// </summary>
    public static MatrixTheoryData<string, Damage> Cases => new(s_lookalikes.Keys, Enum.GetValues<Damage>());

    [Theory]
    [MemberData(nameof(Cases))]
    public void ADamagedFileCostsOnlyItself(string file, Damage damage)
    {
        // Fetched before this test's own game is opened, because making the files plays a game of
        // its own.
        var sound = s_soundFiles.Value;
        // A file that merely cannot be written is still read, so nothing counts as lost.
        var lost = damage == Damage.NotWritable ? null : file;
        using var game = Play.Menu();

        game.ExpectFaults(() => game.Restart(() => Install(game, file, damage)));

        // PlayAWhile chose values other than the defaults, so a default showing up here means that
        // the file was not read.
        Assert.Equal(lost != Settings, M_GameSettingsManager.SIsEnabledReplay());
        Assert.Equal(lost != Profile, Localization.Selected.Code == "pl");
        Assert.Equal(lost != Achievements, M_AchievementsManager.SContainsConvention(0));
        game.ExpectFaults(game.OpenPlayScreen);
        // The slot depends on the metadata alone: a damaged save can still be clicked and is
        // refused only on loading.
        Assert.Equal(lost != Metadata, game.CanClick("Slot1"));
        if (lost == Save)
        {
            ExpectRefusal(game, "Slot1", "menu.failure-save");
        }
        else if (lost == Replay && damage != Damage.Missing)
        {
            ExpectRefusal(game, "menu.replay", "menu.failure-replay");
        }

        // When nothing is lost the exception list holds only null, and all files are compared.
        Assert.All(
            sound.Keys.Except([lost]),
            kept => Assert.Equal(sound[kept!], File.ReadAllBytes(game.PathOf(kept!))));
        // These three cover the cases that matter for writing: a damaged file that can be
        // replaced, and two obstacles that cannot.
        if (damage is Damage.BitFlipped or Damage.Folder or Damage.NotWritable)
        {
            PlayOnAndWriteEverything(game, blocked: damage == Damage.BitFlipped ? null : file);
        }

        if (damage == Damage.NotWritable)
        {
            // A failed write must leave the earlier contents whole.
            Assert.Equal(sound[file], File.ReadAllBytes(game.PathOf(file)));
        }
    }

    [Fact]
    public void TheNoticeOfADamagedSaveLeadsToANewGame()
    {
        _ = s_soundFiles.Value;
        using var game = Play.Menu();
        // The metadata stays sound, so the slot can still be clicked and the damage shows only on
        // loading.
        game.Restart(() => Install(game, Save, Damage.Truncated));
        game.OpenPlayScreen();
        game.ExpectFaults(() =>
        {
            game.Click("Slot1");
            game.WaitUntil(() => game.CanClick("StartAnew"), seconds: 5);
        });

        game.Click("StartAnew");
        game.AwaitGame();

        Assert.Empty(game.Buildings);
    }

    [Fact]
    public void TheGameCanBePlayedWithNoFolderToWriteTo()
    {
        using var game = Play.Menu();

        game.ExpectFaults(() =>
        {
            game.Restart(() =>
            {
                Directory.Delete(game.Host.DataFolder, recursive: true);
                // A file with the folder's name keeps the game from creating the folder again.
                File.WriteAllText(game.Host.DataFolder, "in the way");
            });
            game.StartNewGame();
            game.Build("Hide Tent");
            game.PassDays(31);
            game.CloseScreens();
            game.Click("MenuButton");
            game.SaveFromGameMenu(1);
            Assert.True(game.Shows(Localization.Get("hud.save-failed")));
            game.Click("hud.continue");
            game.LeaveToMenu();
            game.StartNewGame();
        });

        // The folder is put back before the game is disposed of at the end of the test.
        File.Delete(game.Host.DataFolder);
        Directory.CreateDirectory(game.Host.DataFolder);
        Assert.Empty(game.Buildings);
    }

    private static Dictionary<string, byte[]> PlayAWhile()
    {
        using var game = Play.Menu();
        game.FlipSwitches("m_enableReplay");
        game.ChooseLanguage("pl");
        game.StartNewGame();
        game.Build("Hide Tent");
        M_AchievementsManager.SAddConvention(0);
        game.Save(1);
        // The second slot is a spare that no case damages, so PlayOnAndWriteEverything can load it
        // whatever happened to the first.
        game.Save(2);
        M_ReplayManager.SWriteReplay();
        game.Restart();
        return s_lookalikes.Keys.Concat(["Saves/save2.sav", "Saves/save2.meta"])
            .ToDictionary(file => file, file => File.ReadAllBytes(game.PathOf(file)));
    }

    private static void Install(GameDriver game, string file, Damage damage)
    {
        // Starting from the full set keeps one case from inheriting another's damage.
        foreach (var (name, sound) in s_soundFiles.Value)
        {
            AtomicFile.Write(game.PathOf(name), sound);
        }

        var path = game.PathOf(file);
        var bytes = File.ReadAllBytes(path);
        var middle = bytes.Length / 2;
        switch (damage)
        {
            case Damage.Missing:
                File.Delete(path);
                break;
            case Damage.Empty:
                File.WriteAllBytes(path, []);
                break;
            case Damage.Truncated:
                File.WriteAllBytes(path, bytes[..middle]);
                break;
            case Damage.BitFlipped:
                // Changes a single bit and keeps the length, so only a check of the contents can
                // notice it: 0x41 would become 0x45.
                bytes[middle] ^= 4;
                File.WriteAllBytes(path, bytes);
                break;
            case Damage.OfAnotherType:
                // These bytes are sound in themselves but belong to another file, so a check for
                // mere corruption would let them pass.
                File.WriteAllBytes(path, s_soundFiles.Value[s_lookalikes[file]]);
                break;
            case Damage.Folder:
                File.Delete(path);
                Directory.CreateDirectory(path);
                break;
            // The folder takes the path of the temporary file, so the target stays readable while
            // every atomic write to it fails.
            case Damage.NotWritable:
                // File permissions would not stop an administrator.
                Directory.CreateDirectory(path + ".tmp");
                break;
        }
    }

    private static void ExpectRefusal(GameDriver game, string button, string messageKey)
    {
        game.ExpectFaults(() =>
        {
            game.Click(button);
            game.WaitUntil(() => game.Shows(Localization.Get(messageKey)), seconds: 5);
        });
        // Dismissing the message leaves the menu ready for what the test does next.
        game.Click("menu.failure-ok");
    }

    /// <summary>
    /// A file that can be written is sound again afterwards, and one that cannot be is not reported as saved.
    /// </summary>
    private static void PlayOnAndWriteEverything(GameDriver game, string? blocked)
    {
        var faults = game.ExpectFaults(() =>
        {
            // Damaged settings fall back to replays being off, which would leave no button for
            // saving one below.
            M_GameSettingsManager.SSetEnableReplay(true);
            game.Load(2);
            Assert.Single(game.Buildings);
            M_AchievementsManager.SAddConvention(1);
            Assert.Equal(blocked != Settings, M_GameSettingsManager.SWriteSettings());
            game.Click("MenuButton");
            game.SaveFromGameMenu(1);
            // A save consists of two files, and failing to write either has to be reported.
            Assert.Equal(blocked is Save or Metadata, game.Shows(Localization.Get("hud.save-failed")));
            game.Click("hud.save-replay");
            // The notice from the save above must be gone by now, or it would pass for a failure
            // of the replay.
            Assert.Equal(blocked is Replay, game.Shows(Localization.Get("hud.save-failed")));
            game.Click("hud.leave");
            game.Click("hud.leave-yes");
            game.WaitUntil(() => game.CanClick("menu.play"), seconds: 5);
        });

        // Each fault has to name the blocked file. With none blocked, the substitute text matches
        // no message, so any fault at all fails the check.
        Assert.All(faults, fault => Assert.Contains(Path.GetFileName(blocked) ?? "no fault at all", fault.Message));
        if (blocked is null)
        {
            game.Restart();
            // Reading everything back after a restart proves that the file damaged earlier was
            // replaced by a sound one.
            Assert.True(M_AchievementsManager.SContainsConvention(1) && M_ReplayManager.SReadReplay());
            game.Load(1);
        }
    }
}
