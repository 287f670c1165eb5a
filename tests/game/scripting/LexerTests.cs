/*
 * Checks how the lexer cuts source into tokens, written as token name plus value, and where it
 * reports a symbol that it can't read.
 */
namespace Flintmere.Tests;

public class LexerTests
{
    /// <summary>
    /// Keywords and booleans match at the start of a word, so "iffy" gives "if" and "fy", but
    /// "isTrue" stays whole. A backslash does not escape a quote.
    /// </summary>
    [Theory]
    [InlineData(" \t\n\u00a0", "")]
    [InlineData("a = f(1, @v);", "<id>a <eq>= <id>f <lp>( <int>1 <com>, <sid>@v <rp>) <sep>;")]
    [InlineData("++--", "<oper>+ <oper>+ <oper>- <oper>-")]
    [InlineData("1.2.3 007abc", "<flt>1.2 <acc>. <int>3 <int>007 <id>abc")]
    [InlineData("iffy true1 isTrue IF a|b", "<key>if <id>fy <bool>true <int>1 <id>isTrue <id>IF <id>a|b")]
    [InlineData("\"a;\n\\\"\"\"", "<lit>a;\n\\ <lit>")]
    public void CutsTheSourceIntoTokens(string source, string expected)
    {
        var tokens = new Lexer().Process(source).Select(token => token.GetTokenName() + token.GetValue());

        Assert.Equal(expected, string.Join(' ', tokens));
    }

    /// <summary>
    /// The line is the statement's number, and the index counts from 0 over the whole source: in
    /// "a;b;%" the sign is at 3 and 4. Semicolons inside a string don't count.
    /// </summary>
    [Theory]
    [InlineData("a % b", 1, 2)]
    [InlineData("a;b;%", 3, 4)]
    [InlineData("\";\"\n@@x", 1, 4)]
    [InlineData("a; \"open", 2, 3)]
    public void AnUnknownSymbolIsPlacedByStatementAndIndex(string source, int line, int index)
    {
        var error = Assert.Throws<QwScript_LexicalException>(() => new Lexer().Process(source));

        Assert.Equal($"Lexical Error: Unrecognized symbol in the line {line} at index {index} .", error.Message);
    }
}
