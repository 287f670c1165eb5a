/*
 * Checks that log lines reach the buffer and the file complete, numbered and with their caller
 * named. Speak sends warnings through the engine, and the log manager collects them once its
 * instance exists. Lines get their running number in the file, not in the buffer.
 */
namespace Quenwick.Tests;

public sealed class LogTests : EngineTest
{
    private string LogFile => InDataFolder("Logs/logfile.log");

    [Fact]
    public void TheFirstSaveReplacesTheFileAndLaterOnesCarryOnTheNumbering()
    {
        AtomicFile.Write(LogFile, "an earlier run"u8.ToArray());
        M_LogManager.STrySaveLog();
        M_LogManager.GetInstance();
        Speak("one");
        M_LogManager.STrySaveLog();
        Speak("два");
        // One MoveNext is enough for the enumerator to write the file.
        M_LogManager.SSaveLog().MoveNext();

        Assert.Equal(
            "[0][Warning][0][LogTests][Speak()]: one\n[1][Warning][0][LogTests][Speak()]: два\n",
            File.ReadAllText(LogFile));
        Assert.Empty(M_LogManager.SGetLogBuffer());
    }

    [Fact]
    public void NoLineIsLostToAFailedSaveOrToAnotherThread()
    {
        M_LogManager.GetInstance();
        Speak("kept");
        // A directory at the file's path makes the save fail, and the waiting line must outlive
        // that failure.
        Directory.CreateDirectory(LogFile);
        Assert.NotNull(Record.Exception(M_LogManager.STrySaveLog));
        Directory.Delete(LogFile);

        Parallel.For(0, 4000, i =>
        {
            Speak("busy");
            if (i % 500 == 0)
            {
                M_LogManager.STrySaveLog();
            }
        });
        M_LogManager.STrySaveLog();

        var lines = File.ReadAllLines(LogFile);
        Assert.EndsWith("kept", lines[0]);
        // 4000 parallel lines and "kept" give the numbers 0 to 4000, which must stand in the file
        // in order although eight saves run in between.
        Assert.Equal(Enumerable.Range(0, 4001).Select(i => $"[{i}"), lines.Select(line => line.Split(']')[0]));
    }

    [Fact]
    public void AnExceptionInACallbackIsRecordedAndFailsTheRun()
    {
        M_LogManager.GetInstance();
        Spawn(new UT_DoOnEnable { onEnable = new(() => throw new CE_VersionOutOfDate("Too old.")) });

        Assert.Matches(
            @"^\[Exception\]\[[^]]*\]\[UT_DoOnEnable\]\[OnEnabled\(\)\]: .*Version is out of date\. Too old\.",
            Assert.Single(M_LogManager.SGetLogBuffer()));
        // Dispose calls ThrowIfAny again, so the expected fault has to be used up here.
        Assert.Throws<InvalidOperationException>(Faults.ThrowIfAny);
    }

    [Theory]
    [InlineData("Console:Write(Object)\nM_GameHelper:QuitScene()", "[M_GameHelper][QuitScene()]")]
    [InlineData("Console:Write(Object)\nA:Two(Int32, Int32)\nB:One(Int32)", "[B][One(Int32)]")]
    [InlineData("", "[][?]")]
    public void AStackTraceNamesTheCaller(string stackTrace, string origin)
    {
        var listener = new LogListener();
        listener.OnLogMessage("Hello", stackTrace, EngineLogLevel.Log);
        Assert.Equal([$"[Log][0]{origin}: Hello"], listener.GetLogBuffer());
    }

    /// <summary>
    /// The method's name is part of the expected lines, because the log names the caller.
    /// </summary>
    private static void Speak(string message) => EngineLog.Warning(message);
}
