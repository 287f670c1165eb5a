/*
 * Throws random, mutated and huge sources at the interpreter. The random tests share Run, which
 * accepts a source that succeeds or fails with a known message prefix, and ErrorOf, which gives
 * each source its own interpreter. The huge sources instead expect one particular result each, and
 * most run on a thread with a small stack.
 */
using CsCheck;

namespace Flintmere.Tests;

/// <summary>Whatever is typed gives a value or one of the language's own errors.</summary>
public class ScriptFuzzTests
{
    /// <summary>
    /// Mixes whole tokens with halves, such as an open quote or "f(", so that joined pieces often
    /// get past the lexer.
    /// </summary>
    private static readonly Gen<string> s_fragment = AnyOf(
        "0", "7", "2147483647", "1.5", "true", "\"text\"", "\"", "a", "granary", ".Store(", ".GetFood()", ".SHalf(",
        "f(", "(", ")", "+", "-", "*", "/", "=", ".", ",", ";", " ", "if", "|", "@v", "@help", "@");

    private static readonly Gen<string> s_valid = AnyOf(
        "a = (1 + 2) * 3.5; a / 2; @vars",
        "granary.Store(4 * 2); \"food: \" + granary.GetFood()",
        "a = granary; a.SHalf(3,) - 1; @gv");

    [Fact]
    public void RandomInput() =>
        Gen.OneOf(Gen.String, s_fragment.Array[0, 12].Select(parts => string.Concat(parts))).Sample(Run, iter: 5000);

    [Fact]
    public void MutatedInput()
    {
        // An edit is a position, a number of characters to remove and a text to insert, which may
        // be empty for a plain deletion.
        var edit = Gen.Select(Gen.Int[0, 99], Gen.Int[0, 3], Gen.OneOf(s_fragment, Gen.Const("")));

        Gen.Select(s_valid, edit.Array[1, 3], (source, edits) => edits.Aggregate(source, Splice))
            .Sample(Run, iter: 5000);
    }

    /// <summary>
    /// Each repeated part occurs 100,000 times. Plain parentheses add no tree nodes and still print
    /// 1, while operators and calls build a deep tree. "a = a + a" doubles the text each time, so
    /// it meets the length limit after few statements.
    /// </summary>
    [Theory]
    [InlineData("(", "1", ")", null)]
    [InlineData("1+(", "1", ")", "nested too deeply")]
    [InlineData("", "1", "+1", "nested too deeply")]
    [InlineData("", "granary", ".GetType()", "nested too deeply")]
    [InlineData("f(", "", "", "Unexpected '('")]
    [InlineData("f(", "", ")", "Unexpected '('")]
    [InlineData("a", "", "", "doesn't exist")]
    [InlineData("", "a = \"x\"", "; a = a + a", "too long")]
    [InlineData("", "a = 1", "; a = @v; b = @v", "too long")]
    public void HugeInput(string opening, string middle, string closing, string? error)
    {
        var source = Repeat(opening) + middle + Repeat(closing);

        if (error is null)
        {
            Assert.Equal("1\n", Granary.NewInterpreter().Process(source));
        }
        else
        {
            // How deep is too deep depends on the stack, and a test runner's may be roomy enough for all of this.
            Exception? thrown = null;
            // The stack is 1 MiB. Record.Exception catches inside the thread, because an exception
            // that left it would end the whole test process.
            var thread =
                new Thread(() => thrown = Record.Exception(() => Granary.NewInterpreter().Process(source)), 1 << 20);
            thread.Start();
            // Join must come before thrown is read, since the other thread sets it.
            thread.Join();
            Assert.Contains(error, thrown?.Message);
        }

        static string Repeat(string text) => string.Concat(Enumerable.Repeat(text, 100_000));
    }

    private static Gen<string> AnyOf(params string[] texts) => Gen.Int[0, texts.Length - 1].Select(i => texts[i]);

    private static string Splice(string source, (int At, int Removed, string Inserted) edit)
    {
        // The remainder allows the end as a position: with "abc", At 7 gives 3 and appends. At 6
        // gives 2, and removing 3 is cut off at the end of the text.
        var at = edit.At % (source.Length + 1);
        return source[..at] + edit.Inserted + source[Math.Min(at + edit.Removed, source.Length)..];
    }

    private static void Run(string source)
    {
        if (ErrorOf(source) is { } error)
        {
            Assert.Matches("^((Lexical|Syntax|Semantic) Error: |Couldn't parse token)", error.Message);
        }
    }

    private static Exception? ErrorOf(string source)
    {
        var interpreter = Granary.NewInterpreter();
        // Called outside Record.Exception, so completion may not throw at all, not even one of the
        // language's errors.
        interpreter.GetAutoComplete(source);
        return Record.Exception(() => interpreter.Process(source));
    }
}
