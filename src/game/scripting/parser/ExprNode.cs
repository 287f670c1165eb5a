using System.Runtime.CompilerServices;

namespace Flintmere;

/// <summary>Gives a node's value. It decides which of the operands are evaluated, and in what order.</summary>
public delegate object? ExprEvaluator(IToken token, List<IExprNode> operands);

public interface IExprNode
{
    IToken GetToken();

    void AddOperand(IExprNode operand);

    /// <summary>The operands in source order; for a call, its arguments.</summary>
    List<IExprNode> GetOperands();

    void SetEval(ExprEvaluator eval);

    object? Eval();
}

public sealed class ExprNode(IToken token) : IExprNode
{
    private readonly IToken m_token = token;
    private readonly List<IExprNode> m_operands = [];
    private ExprEvaluator? m_eval;

    public ExprNode(IToken token, IExprNode? operand1, IExprNode? operand2) : this(token)
    {
        m_operands.AddRange(new[] { operand1, operand2 }.OfType<IExprNode>());
    }

    public IToken GetToken() => m_token;

    public void AddOperand(IExprNode operand) => m_operands.Add(operand);

    public List<IExprNode> GetOperands() => m_operands;

    public void SetEval(ExprEvaluator eval) => m_eval = eval;

    public object? Eval()
    {
        GuardStack();
        return m_eval?.Invoke(m_token, m_operands);
    }

    public override string ToString()
    {
        GuardStack();
        return $"({m_token.GetValue()}{string.Concat(m_operands)})";
    }

    // A tree is as deep as its source is long, and a stack overflow would end the process.
    private static void GuardStack()
    {
        if (!RuntimeHelpers.TryEnsureSufficientExecutionStack())
        {
            throw new QwScript_SemanticException("The expression is nested too deeply.");
        }
    }
}
