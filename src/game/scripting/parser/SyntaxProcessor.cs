/*
 * Turns a token list into one expression tree per statement by operator precedence. Process splits
 * the list at separators and hands each run to ParseIntoAST, which keeps finished nodes on one
 * stack and waiting operators on another. Shift places a token, Reduce folds waiting operators
 * that bind at least as tightly, and ConstructNode does the folding. A call is taken whole by
 * LookForSpecialExpression, and its arguments come back through ParseList with the comma as
 * delimiter.
 */
namespace Flintmere;

public interface ISyntaxProcessor
{
    /// <summary>The root of each statement, in order.</summary>
    List<IExprNode> Process(List<IToken> tokens);
}

/// <summary>Builds one tree per statement with a node stack and an operator stack.</summary>
public sealed partial class SyntaxProcessor : ISyntaxProcessor
{
    public List<IExprNode> Process(List<IToken> tokens) => ParseList(tokens, TokenType.SEPARATOR);

    public static IExprNode ParseIntoAST(List<IToken> tokens)
    {
        Stack<IExprNode> nodes = [];
        Stack<Operator> operators = [];

        // No call begins after the last ")"; without this bound "f(f(f(..." would be searched once per name.
        var lastClose = tokens.FindLastIndex(IsClosing);
        for (var i = 0; i < tokens.Count; i++)
        {
            if (i < lastClose && LookForSpecialExpression(tokens, i, nodes) is (true, var length))
            {
                // The call's node is already on the stack, so its tokens are skipped; the loop
                // itself adds the last step.
                i += length - 1;
            }
            else
            {
                Shift(tokens[i], operators, nodes);
            }
        }

        while (operators.TryPeek(out var top))
        {
            if (top.IsOpening)
            {
                throw new QwScript_SyntaxException($"Unexpected '{top.token.GetValue()}' parenthesis.");
            }

            ConstructNode(operators, nodes);
        }

        // An empty run leaves no node, so two separators in a row end here with an exception.
        return nodes.TryPeek(out var root) ? root : throw new QwScript_SyntaxException("An expression is missing.");
    }

    /// <summary>Replaces the top operator and its operands with one node.</summary>
    public static void ConstructNode(Stack<Operator> operators, Stack<IExprNode> nodes)
    {
        var top = operators.Pop();
        var node = new ExprNode(top.token);
        for (var i = 0; i < top.operandsCount; i++)
        {
            if (!nodes.TryPop(out var operand))
            {
                throw new QwScript_SyntaxException($"Too few operands for the '{top.token.GetValue()}' operator");
            }

            node.AddOperand(operand);
        }

        // Operands come off the stack last first: for 8 - 3 the node gets 3, then 8. The reversal
        // restores the source order that GetOperands promises.
        node.GetOperands().Reverse();
        nodes.Push(node);
    }

    /// <summary>Parses the runs between delimiters. Only the last run may be empty.</summary>
    private static List<IExprNode> ParseList(List<IToken> tokens, TokenType delimiter)
    {
        List<IExprNode> roots = [];
        List<IToken> run = [];
        foreach (var token in tokens)
        {
            if (token.GetTType() == delimiter)
            {
                roots.Add(ParseIntoAST(run));
                // The list can be reused, because the tree holds on to the tokens and not to the
                // list.
                run.Clear();
            }
            else
            {
                run.Add(token);
            }
        }

        if (run.Count > 0)
        {
            roots.Add(ParseIntoAST(run));
        }

        return roots;
    }

    // Keywords and stray commas mean nothing: the language has no control flow.
    private static void Shift(IToken token, Stack<Operator> operators, Stack<IExprNode> nodes)
    {
        switch (token.GetTType())
        {
            case TokenType.FLOAT or TokenType.INT or TokenType.BOOL or TokenType.LITERAL:
            case TokenType.ID or TokenType.SPECIAL_ID:
                nodes.Push(new ExprNode(token));
                break;
            case TokenType.TYPE or TokenType.OPERATOR or TokenType.EQUAL or TokenType.MEMEBER_ACCESSOR:
                var next = new Operator(token);
                // Folding at equal precedence groups to the left: 8 - 3 - 2 becomes (8 - 3) - 2.
                // In 1 + 2 * 3 the waiting + has 3 against 4 for *, so it stays until later.
                Reduce(operators, nodes, next.precedence);
                operators.Push(next);
                break;
            case TokenType.LEFT_PARENTHESIS:
                operators.Push(new Operator(token));
                break;
            case TokenType.RIGHT_PARENTHESIS:
                // No precedence is below 0, so this folds back to the nearest opening parenthesis,
                // which is then popped. If the stack is empty instead, there was none.
                Reduce(operators, nodes, leastPrecedence: 0);
                if (!operators.TryPop(out _))
                {
                    throw new QwScript_SyntaxException("No matching opening parenthesis has been found!");
                }

                break;
        }
    }

    private static void Reduce(Stack<Operator> operators, Stack<IExprNode> nodes, int leastPrecedence)
    {
        while (operators.TryPeek(out var top) && !top.IsOpening && top.precedence >= leastPrecedence)
        {
            ConstructNode(operators, nodes);
        }
    }

    private static bool IsClosing(IToken token) => token.GetTType() == TokenType.RIGHT_PARENTHESIS;

    /// <summary>An operator, or an opening parenthesis, waiting for its operands.</summary>
    public sealed class Operator
    {
        public readonly IToken token;
        public readonly int precedence;
        public readonly int operandsCount;

        /// <summary>
        /// A higher precedence binds tighter. A type is a prefix with one operand: before x = 3 it
        /// takes x first, as its 2 beats the 1 of "=". An opening parenthesis gets (0, 0), but
        /// IsOpening is tested before those numbers are used.
        /// </summary>
        public Operator(IToken token)
        {
            this.token = token;
            (precedence, operandsCount) = token.GetValue() switch
            {
                "." => (5, 2),
                "*" or "/" or "%" => (4, 2),
                "+" or "-" => (3, 2),
                _ when token.GetTType() == TokenType.TYPE => (2, 1),
                "=" => (1, 2),
                _ => (0, 0),
            };
        }

        public bool IsOpening => token.GetTType() == TokenType.LEFT_PARENTHESIS;
    }
}
