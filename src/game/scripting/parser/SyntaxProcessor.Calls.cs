using System.Text.RegularExpressions;
using static Flintmere.TokenShortNames;

namespace Flintmere;

public sealed partial class SyntaxProcessor
{
    public const string DEF_PART_FUNC_CALL = $"({TOKEN_ID}{TOKEN_LEFT_PARENTHESIS}(.)*{TOKEN_RIGHT_PARENTHESIS})";
    public const string DEF_FINAL_FUNC_CALL = $"^{DEF_PART_FUNC_CALL}$";

    private const string CALL_PAYLOAD = "f";

    private static readonly List<IExprDef> s_definitions = InitExpressionDefinitions();

    /// <summary>Whether the parser found this token to be the name of a call.</summary>
    public static bool IsCall(IToken token) => token.GetPayload() is CALL_PAYLOAD;

    public static IExprDef? MatchDefinition(string expr) =>
        s_definitions.Find(definition => definition.GetRegex().IsMatch(expr));

    /// <summary>
    /// Pushes the node of the call that begins at a token, if one does, and tells how many tokens it covers.
    /// A call ends at the first ")" after its name, so its arguments cannot hold parentheses.
    /// </summary>
    public static (bool Found, int Length) LookForSpecialExpression(
        List<IToken> tokens, int currentIndex, Stack<IExprNode> nodes)
    {
        var opensCall = currentIndex + 1 < tokens.Count
            && tokens[currentIndex].GetTType() == TokenType.ID
            && tokens[currentIndex + 1].GetTType() == TokenType.LEFT_PARENTHESIS;
        var close = opensCall ? tokens.FindIndex(currentIndex, IsClosing) : -1;
        if (close < 0)
        {
            return (false, 0);
        }

        var run = tokens[currentIndex..(close + 1)];
        var shortNames = string.Concat(run.Select(token => token.GetTokenName()));
        if (MatchDefinition(shortNames)?.Process(run) is not { } node)
        {
            return (false, 0);
        }

        nodes.Push(node);
        return (true, run.Count);
    }

    private static List<IExprDef> InitExpressionDefinitions() =>
        [new ExprDef("FUNC_CALL", new Regex(DEF_FINAL_FUNC_CALL, RegexOptions.ExplicitCapture), ParseCall)];

    private static ExprNode ParseCall(List<IToken> tokens)
    {
        var name = tokens[0];
        name.SetPayload(CALL_PAYLOAD);

        var call = new ExprNode(name);
        ParseList(tokens[2..^1], TokenType.COMMA).ForEach(call.AddOperand);
        return call;
    }
}
