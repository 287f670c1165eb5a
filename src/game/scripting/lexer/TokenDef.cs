/*
 * Binds a short name, a regular expression and a TokenType into one read-only definition, so that
 * users of ITokenDef can recognise a kind of token and label it.
 */
using System.Text.RegularExpressions;

namespace Flintmere;

public interface ITokenDef
{
    string GetNameShort();

    Regex GetRegex();

    TokenType GetTType();
}

public sealed class TokenDef(string name, Regex regex, TokenType type) : ITokenDef
{
    private readonly string m_shortName = name;
    private readonly Regex m_regex = regex;
    private readonly TokenType m_type = type;

    public string GetNameShort() => m_shortName;

    public Regex GetRegex() => m_regex;

    public TokenType GetTType() => m_type;
}
