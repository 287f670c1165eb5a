/*
 * Feeds source text to an interpreter that knows one Granary and compares the printed output, the
 * error message or the completions. xUnit builds a new instance of the class for each case, so
 * variables and stored food never pass from one case to another. Within a case they do persist
 * from one Process call to the next, and several tests use a second call to read back what the
 * first one left behind.
 */
using System.Globalization;

namespace Flintmere.Tests;

public class InterpreterTests
{
    private readonly Interpreter m_interpreter = Granary.NewInterpreter();

    [Theory]
    [InlineData("", "")]
    [InlineData("1 + 2 * 3; 7 / 2; (0 - 7) / 2; 2147483647 + 1", "7\n3\n-3\n-2147483648\n")]
    [InlineData("7 / 2.0; 1.0 / 3; 0.1 + 0.6; 1.0 / 0", "3.5\n0.3333333\n0.7\nInfinity\n")]
    [InlineData("\"a\" + 1; 1 + \"a\"; \"x\" + true", "a1\n1a\nxTrue\n")]
    [InlineData("1 + true; \"a\" - 1; granary * 2", "")]
    [InlineData("a = 5; a * 2; a.unknown", "5\n10\n5\n")]
    [InlineData("granary.Store(2 + 3); granary.GetFood() * 2; granary", "10\nGranary of 5\n")]
    [InlineData("granary.SHalf(3); granary.GetFood().GetType()", "1.5\nSystem.Int32\n")]
    [InlineData("granary = 1; granary; @gv", "1\n1\ngranary = Granary of 0\n\n")]
    [InlineData("@v; b = 1; a = 1 + true; b = 2; a; @vars", "No variables.\n1\n2\nb = 2\na = \n\n")]
    public void PrintsEachStatementThatHasAValue(string source, string output) =>
        Assert.Equal(output, m_interpreter.Process(source));

    /// <summary>
    /// Dividing the smallest integer by -1 overflows and is reported like a division by zero. An
    /// exception thrown inside the called method, as by Store(0 - 1), is reported as a wrong
    /// signature.
    /// </summary>
    [Theory]
    [InlineData("1 / 0", "Incompatible types! ")]
    [InlineData("(0 - 2147483647 - 1) / (0 - 1)", "Incompatible types! ")]
    [InlineData("1 + true + 1", "An operand of '+' has no value.")]
    [InlineData("1 + Granary", "Variable with given id 'Granary' doesn't exist!")]
    [InlineData("f()", "Function with given id 'f' doesn't exist!")]
    [InlineData("@nothing", "Keyword with given id '@nothing' doesn't exist!")]
    [InlineData("granary.getFood()", "'granary' doesn't contain method 'getFood'.")]
    [InlineData("granary.Store()", "Incorrect method signarure!")]
    [InlineData("granary.Store(1.5)", "Incorrect method signarure!")]
    [InlineData("granary.Store(0 - 1)", "Incorrect method signarure!")]
    [InlineData("granary.Store(1).GetType()", "'.' has no value to call 'GetType' on.")]
    [InlineData("\"a\".Trim()", "'a' has several methods named 'Trim'.")]
    public void SaysWhyAStatementCannotRun(string source, string message) =>
        Assert.Equal("Semantic Error: " + message, ErrorOf(source));

    /// <summary>
    /// 2147483648 is one more than an int holds, and the second number is above the largest float,
    /// about 3.4e38. These messages carry no "Semantic Error" prefix.
    /// </summary>
    [Theory]
    [InlineData("2147483648", "an integer")]
    [InlineData("1000000000000000000000000000000000000000.0", "a float")]
    public void RefusesNumbersOutOfRange(string source, string kind) =>
        Assert.Equal($"Couldn't parse token into {kind}!", ErrorOf(source));

    /// <summary>
    /// Assignment groups to the left, so "a = b = 3" tries to assign 3 to the result of "a = b".
    /// </summary>
    [Theory]
    [InlineData("a = b = 3")]
    [InlineData("1 = 2")]
    [InlineData("\"a\" = 2")]
    [InlineData("f() = 2")]
    [InlineData("granary.food = granary.Store(1)")]
    public void OnlyANameCanBeAssignedTo(string source)
    {
        Assert.Throws<QwScript_SemanticException>(() => m_interpreter.Process(source));

        // Shows that the refused assignment created no variable and that Store(1) on its right
        // side did not run.
        Assert.Equal("No variables.\n0\n", m_interpreter.Process("@vars; granary.GetFood()"));
    }

    [Fact]
    public void AFailedStatementKeepsEarlierEffectsButAMalformedSourceHasNone()
    {
        // The first source stops at the unknown b, after a = 1 has run. The second fails on its
        // parenthesis before any of its statements run, so a is still 1 and not 3.
        ErrorOf("a = 1; b; a = 2");
        ErrorOf("a = 3; (");

        Assert.Equal("1\n", m_interpreter.Process("a"));
    }

    [Fact]
    public void NumbersIgnoreTheMachinesCulture()
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("")
        {
            NumberFormat = new() { NumberDecimalSeparator = ",", NumberGroupSeparator = "." },
        };
        try
        {
            Assert.Equal("1.5\nx4.5\na = 1.5\n\n", m_interpreter.Process("a = 1.5; \"x\" + a * 3; @v"));
        }
        finally
        {
            // Restored even when the assertion fails, or later code in this context would format
            // with a decimal comma.
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void RegisteredFunctionsAndKeywordsRun()
    {
        var calls = 0;
        m_interpreter.AddBuiltInFunctions(new() { ["ring"] = () => calls++ });
        m_interpreter.AddBuiltInKeyword("@calls", () => calls);

        Assert.Equal("\n\n20\n", m_interpreter.Process("ring(); ring(ignored); @calls * 10"));
        Assert.Throws<ArgumentException>(() => m_interpreter.AddBuiltInKeyword("@help", () => ""));
    }

    /// <summary>
    /// Candidates match by case and come as variables, then objects, then functions. Leading digits
    /// are skipped, so "12gra" completes "gra"; a lone @, a trailing space or a member after a dot
    /// gives none.
    /// </summary>
    [Theory]
    [InlineData("@g", "@gamevars @gv @give")]
    [InlineData("x = gr", "grub granary grow")]
    [InlineData("12gra", "granary")]
    [InlineData("Gr", "")]
    [InlineData("gr ", "")]
    [InlineData("@", "")]
    [InlineData("granary.gr", "")]
    public void CompletesTheLastWord(string input, string candidates)
    {
        m_interpreter.AddBuiltInFunction("grow", () => { });
        m_interpreter.AddBuiltInKeyword("@give", () => "");
        m_interpreter.Process("grub = 1");

        Assert.Equal(candidates, string.Join(' ', m_interpreter.GetAutoComplete(input)));
    }

    /// <summary>
    /// Accepts every exception type, since number errors and semantic errors need not share one,
    /// and fails if nothing is thrown.
    /// </summary>
    private string ErrorOf(string source) => Assert.ThrowsAny<Exception>(() => m_interpreter.Process(source)).Message;
}
