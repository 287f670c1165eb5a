using System.Text.RegularExpressions;

namespace Flintmere;

public interface IExprDef
{
    string GetName();

    Regex GetRegex();

    IExprNode? Process(List<IToken> tokens);
}

/// <summary>An expression recognised by a pattern over its tokens' short names rather than by precedence.</summary>
public sealed class ExprDef(string name, Regex regex, Func<List<IToken>, IExprNode>? onParse) : IExprDef
{
    private readonly string m_name = name;
    private readonly Regex m_regex = regex;
    private readonly Func<List<IToken>, IExprNode>? m_onParse = onParse;

    public string GetName() => m_name;

    public Regex GetRegex() => m_regex;

    public IExprNode? Process(List<IToken> tokens) => m_onParse?.Invoke(tokens);
}
