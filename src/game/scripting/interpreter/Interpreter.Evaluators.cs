/*
 * Supplies the functions that give syntax tree nodes their values. DefineEvaluators maps a token
 * type to a function that receives the node's token and its operand nodes. Operands are evaluated
 * only when that function calls Eval on them, which lets an assignment treat its left side as a
 * name. Names are resolved against the tables held by the rest of the class.
 */
using System.Reflection;

namespace Flintmere;

public sealed partial class Interpreter
{
    private Dictionary<TokenType, ExprEvaluator> DefineEvaluators() => new()
    {
        [TokenType.INT] = (token, _) => ScriptValues.ParseInt(token.GetValue()),
        [TokenType.FLOAT] = (token, _) => ScriptValues.ParseFloat(token.GetValue()),
        [TokenType.BOOL] = (token, _) => ScriptValues.ParseBool(token.GetValue()),
        [TokenType.LITERAL] = (token, _) => token.GetValue(),
        [TokenType.ID] = (token, _) =>
            SyntaxProcessor.IsCall(token) ? CallFunction(token.GetValue()) : ReadVariable(token.GetValue()),
        [TokenType.SPECIAL_ID] = (token, _) => RunKeyword(token.GetValue()),
        [TokenType.EQUAL] = (_, operands) => Assign(operands[0].GetToken(), operands[1]),
        [TokenType.OPERATOR] = (token, operands) =>
            ScriptValues.Combine(token.GetValue(), operands[0].Eval(), operands[1].Eval()),
        [TokenType.MEMEBER_ACCESSOR] = (_, operands) => AccessMember(operands[0], operands[1]),
    };

    private string CallFunction(string name)
    {
        var function = m_builtInFunctions.GetValueOrDefault(name) ?? throw Unknown("Function", name);
        function();
        return "";
    }

    /// <summary>
    /// Script variables are searched first, so assigning to a manager's name hides the manager
    /// without changing m_gameVars. A variable that holds null is still found.
    /// </summary>
    private object? ReadVariable(string name) =>
        m_variables.TryGetValue(name, out var value) || m_gameVars.TryGetValue(name, out value)
            ? value
            : throw Unknown("Variable", name);

    private object? RunKeyword(string name)
    {
        var keyword = m_builtInKeywords.GetValueOrDefault(name) ?? throw Unknown("Keyword", name);
        return keyword();
    }

    private object? Assign(IToken target, IExprNode source)
    {
        if (target.GetTType() != TokenType.ID || SyntaxProcessor.IsCall(target))
        {
            throw new QwScript_SemanticException("The left side of '=' must be a variable name.");
        }

        // The target is not evaluated, so its name need not exist yet. The right side runs before
        // the store: with a = 2, "a = a + 1" reads 2 and stores 3, and if it throws, a keeps its
        // old value. The stored value is also the result of the expression.
        return m_variables[target.GetValue()] = ScriptValues.WithinLimit(source.Eval());
    }

    private static object? AccessMember(IExprNode owner, IExprNode member)
    {
        var target = owner.Eval();
        if (!SyntaxProcessor.IsCall(member.GetToken()))
        {
            return target;
        }

        // Arguments are evaluated before the method is looked up, so what they assign stays even
        // if the lookup fails.
        object?[] arguments = [.. member.GetOperands().Select(argument => argument.Eval())];
        var method = FindMethod(target, owner.GetToken().GetValue(), member.GetToken().GetValue());
        try
        {
            // With DoNotWrapExceptions an exception from the called method arrives here as itself,
            // not inside a TargetInvocationException. It becomes the inner exception of the
            // failure, as an argument mismatch does.
            return method.Invoke(target, BindingFlags.DoNotWrapExceptions, binder: null, arguments, culture: null);
        }
        catch (Exception cause)
        {
            throw Failure("Incorrect method signarure!", cause);
        }
    }

    private static MethodInfo FindMethod(object? target, string owner, string name)
    {
        if (target is null)
        {
            throw new QwScript_SemanticException($"'{owner}' has no value to call '{name}' on.");
        }

        try
        {
            // Only public methods are found, by exact name. An overloaded name throws
            // AmbiguousMatchException, because the lookup gives no argument types to choose by.
            return target.GetType().GetMethod(name) ?? throw Failure($"'{owner}' doesn't contain method '{name}'.");
        }
        catch (AmbiguousMatchException cause)
        {
            throw new QwScript_SemanticException($"'{owner}' has several methods named '{name}'.", cause);
        }
    }

    private static Exception Unknown(string kind, string name) =>
        Failure($"{kind} with given id '{name}' doesn't exist!");

    /// <summary>
    /// Makes a plain Exception with the semantic prefix in its text, so a catch for
    /// QwScript_SemanticException does not receive it.
    /// </summary>
    private static Exception Failure(string message, Exception? cause = null) =>
        new(QwScript_SemanticException.MESSAGE_PREFIX + message, cause);
}
