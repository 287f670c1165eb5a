/*
 * Names the kinds of token in two ways. The parser branches on TokenType, while TokenShortNames
 * gives strings that can be joined into one text and matched by a regular expression: the tokens
 * of f(1,2) become "<id><lp><int><com><int><rp>".
 */
namespace Flintmere;

public enum TokenType
{
    FLOAT,
    INT,
    BOOL,
    LITERAL,
    KEYWORD,
    TYPE,
    OPERATOR,
    ID,
    LEFT_PARENTHESIS,
    RIGHT_PARENTHESIS,
    EQUAL,
    MEMEBER_ACCESSOR,
    COMMA,
    SPACE,
    AT,
    SPECIAL_ID,
    /// <summary>
    /// Ends a statement: SyntaxProcessor.Process splits its tokens here, just as a call's arguments
    /// are split at COMMA.
    /// </summary>
    SEPARATOR,
}

/// <summary>The names by which patterns over runs of tokens refer to each kind of token.</summary>
public static class TokenShortNames
{
    public const string TOKEN_FLOAT = "<flt>";
    public const string TOKEN_INT = "<int>";
    public const string TOKEN_BOOL = "<bool>";
    public const string TOKEN_LITERAL = "<lit>";
    public const string TOKEN_LEFT_PARENTHESIS = "<lp>";
    public const string TOKEN_RIGHT_PARENTHESIS = "<rp>";
    public const string TOKEN_EQUAL = "<eq>";
    public const string TOKEN_MEMBER_ACCESSOR = "<acc>";
    public const string TOKEN_COMMA = "<com>";
    public const string TOKEN_KEYWORD = "<key>";
    public const string TOKEN_TYPE = "<type>";
    public const string TOKEN_OPERATOR = "<oper>";
    public const string TOKEN_ID = "<id>";
    public const string TOKEN_SPECIAL_ID = "<sid>";
    public const string TOKEN_SPACE = "<spc>";
    public const string TOKEN_SEPARATOR = "<sep>";
    public const string TOKEN_AT_SIGN = "<at>";
}
