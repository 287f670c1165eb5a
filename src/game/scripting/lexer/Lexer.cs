/*
 * Cuts source text into typed tokens for the syntax processor. Process calls MatchAt at the
 * current position, moves on by the length of the matched text and repeats until the end of the
 * source. White space is matched like the rest but then dropped. The order of m_definitions
 * decides between patterns that fit the same text, and a position where none fits ends the run
 * with a QwScript_LexicalException.
 */
using System.Text.RegularExpressions;
using static Flintmere.TokenShortNames;

namespace Flintmere;

public interface ILexer
{
    List<IToken> Process(string source);
}

/// <summary>Cuts a source text into tokens. At each position the first definition that matches wins.</summary>
public sealed class Lexer : ILexer
{
    public const string DEFPART_LETTER = "a-zA-Z";
    public const string DEFPART_DIGIT = "0-9";
    public const string DEFPART_CHAR_ID = $"{DEFPART_LETTER}|{DEFPART_DIGIT}|_";

    /// <summary>
    /// Digits are required on both sides of the point, so "1." is cut into an int and a member
    /// accessor.
    /// </summary>
    public const string DEF_FLOAT = @"[0-9]+\.[0-9]+";
    public const string DEF_INT = "[0-9]+";
    public const string DEF_BOOL = "true|false";
    /// <summary>
    /// There are no escapes: a literal runs to the next quote, across line breaks too. An opening
    /// quote with no partner matches no definition and raises the lexical error.
    /// </summary>
    public const string DEF_LITERAL = "(\"[^\"]*\")";
    public const string DEF_LEFT_PARENTHESIS = @"\(";
    public const string DEF_RIGHT_PARENTHESIS = @"\)";
    public const string DEF_KEYWORD = "if|else";
    public const string DEF_ID = $"[{DEFPART_CHAR_ID}][{DEFPART_CHAR_ID}]*";
    public const string DEF_OPERATOR = @"\+|\+\+|-|--|/|\*";
    public const string DEF_EQUAL = "=";
    public const string DEF_SEP = ";";
    public const string DEF_MEMBER_ACCESSOR = @"\.";
    public const string DEF_SPACE = @"[\s|\n|\t]+";
    public const string DEF_COMMA = @"\,";
    public const string DEF_SPECIAL_ID = $"@{DEF_ID}";

    /// <summary>
    /// Keep the order when adding entries. FLOAT stands before INT so that 1.5 does not become 1, a
    /// point and 5. INT, BOOL and KEYWORD stand before ID, whose pattern also accepts digits and
    /// those words.
    /// </summary>
    private readonly List<TokenDef> m_definitions =
    [
        Define(TOKEN_FLOAT, DEF_FLOAT, TokenType.FLOAT),
        Define(TOKEN_INT, DEF_INT, TokenType.INT),
        Define(TOKEN_BOOL, DEF_BOOL, TokenType.BOOL),
        Define(TOKEN_LITERAL, DEF_LITERAL, TokenType.LITERAL),
        Define(TOKEN_LEFT_PARENTHESIS, DEF_LEFT_PARENTHESIS, TokenType.LEFT_PARENTHESIS),
        Define(TOKEN_RIGHT_PARENTHESIS, DEF_RIGHT_PARENTHESIS, TokenType.RIGHT_PARENTHESIS),
        Define(TOKEN_KEYWORD, DEF_KEYWORD, TokenType.KEYWORD),
        Define(TOKEN_ID, DEF_ID, TokenType.ID),
        Define(TOKEN_OPERATOR, DEF_OPERATOR, TokenType.OPERATOR),
        Define(TOKEN_EQUAL, DEF_EQUAL, TokenType.EQUAL),
        Define(TOKEN_SEPARATOR, DEF_SEP, TokenType.SEPARATOR),
        Define(TOKEN_MEMBER_ACCESSOR, DEF_MEMBER_ACCESSOR, TokenType.MEMEBER_ACCESSOR),
        Define(TOKEN_SPACE, DEF_SPACE, TokenType.SPACE),
        Define(TOKEN_COMMA, DEF_COMMA, TokenType.COMMA),
        Define(TOKEN_SPECIAL_ID, DEF_SPECIAL_ID, TokenType.SPECIAL_ID),
    ];

    public List<IToken> Process(string source)
    {
        List<IToken> tokens = [];

        // A console line holds several statements, so errors count statements as their lines.
        var line = 1;
        var position = 0;
        while (position < source.Length)
        {
            var (definition, text) = MatchAt(source, position) ?? throw new QwScript_LexicalException(
                $"Unrecognized symbol in the line {line} at index {position} .");
            // Each pattern needs at least one character, so the position grows on every pass and
            // the loop ends. The length is that of the full match, with a literal's quotes
            // included.
            position += text.Length;

            var type = definition.GetTType();
            if (type != TokenType.SPACE)
            {
                // The slice removes the two quotes, so "ab" is stored as the two letters alone; a
                // literal always has both, because its pattern demands them.
                tokens.Add(new Token(type == TokenType.LITERAL ? text[1..^1] : text, definition));
            }

            if (type == TokenType.SEPARATOR)
            {
                line++;
            }
        }

        return tokens;
    }

    /// <summary>The short names of the source's tokens, for diagnosis.</summary>
    public string ProcessToString(string source) =>
        string.Concat(Process(source).Select(token => token.GetTokenName()));

    // \G pins a match to the position, so a definition that fails does not search the rest of the source.
    private static TokenDef Define(string name, string pattern, TokenType type) =>
        new(name, new Regex($@"\G(?:{pattern})"), type);

    private (TokenDef Definition, string Text)? MatchAt(string source, int position)
    {
        // Returns at the first success, even if a later definition would match a longer text.
        foreach (var definition in m_definitions)
        {
            if (definition.GetRegex().Match(source, position) is { Success: true } match)
            {
                return (definition, match.Value);
            }
        }

        return null;
    }
}
