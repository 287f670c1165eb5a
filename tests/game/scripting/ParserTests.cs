/*
 * Passes source through the lexer and the syntax processor and compares the trees, or the syntax
 * error. A tree prints as a parenthesis holding a node's value and then its children.
 */
namespace Flintmere.Tests;

public class ParserTests
{
    /// <summary>
    /// When values stand side by side only the last is kept, so "1 2" gives (2). A trailing comma
    /// in a call is allowed.
    /// </summary>
    [Theory]
    [InlineData("1 + 2 * 3", "(+(1)(*(2)(3)))")]
    [InlineData("(1 + 2) * 3", "(*(+(1)(2))(3))")]
    [InlineData("1 - 2 - 3", "(-(-(1)(2))(3))")]
    [InlineData("a = b = 3", "(=(=(a)(b))(3))")]
    [InlineData("2 * x.m(1, a + 2).n()", "(*(2)(.(.(x)(m(1)(+(a)(2))))(n)))")]
    [InlineData("f(1,)", "(f(1))")]
    [InlineData("1 2; a, b; if x;", "(2) (b) (x)")]
    [InlineData("\"(\" + \")\"", "(+(()()))")]
    public void BuildsOneTreePerStatement(string source, string trees) =>
        Assert.Equal(trees, string.Join(' ', Parse(source)));

    /// <summary>
    /// There is no unary minus, so "-5" lacks an operand. A method call inside another method's
    /// arguments is refused, and so is an empty statement between semicolons.
    /// </summary>
    [Theory]
    [InlineData("-5", "Too few operands for the '-' operator")]
    [InlineData("1 + 2)", "No matching opening parenthesis has been found!")]
    [InlineData("f(1", "Unexpected '(' parenthesis.")]
    [InlineData("x.m(y.n())", "Unexpected '(' parenthesis.")]
    [InlineData("a;;b", "An expression is missing.")]
    [InlineData("f(,1)", "An expression is missing.")]
    public void RefusesMalformedStatements(string source, string message) =>
        Assert.Equal("Syntax Error: " + message, Assert.Throws<QwScript_SyntaxException>(() => Parse(source)).Message);

    private static List<IExprNode> Parse(string source) => new SyntaxProcessor().Process(new Lexer().Process(source));
}
