/*
 * Runs script text in stages: the lexer cuts it into tokens, the syntax processor turns them into
 * statement trees, BindEvaluators gives the nodes their functions, and Process evaluates the
 * statements in order. Variables, game variables, functions and keywords sit in separate tables on
 * the instance, so an assignment lasts from one Process call to the next. GetAutoComplete reads
 * the names in those same tables.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Flintmere;

/// <summary>Runs QwScript, the expression language of the developer console.</summary>
public sealed partial class Interpreter : IInterpreter
{
    public const string VERSION = "1.0";

    private const string HELP =
        $"------- QwScript v{VERSION} -------\n"
        + "The syntax reads like the common curly-brace languages but is dynamically typed, so "
        + "instead of: int a = 1; you type: a = 1;\n\n"
        + "-SPECIAL KEYWORDS-\n"
        + "In order to run special actions, you can use either built-in keywords or define new ones "
        + "and add them into 'Interpreter' class. "
        + "Special keywords have the following naming convention: @name\n"
        + "-REGISTERED KEYWORDS-\n";

    private const string NAME_PATTERN = "[_a-zA-Z][_a-zA-Z0-9]*";

    /// <summary>
    /// Matching from the right begins at the end of the input, where the word being typed is.
    /// </summary>
    private static readonly Regex s_memberAtEnd = new($@"{NAME_PATTERN}\.{NAME_PATTERN}$", RegexOptions.RightToLeft);
    private static readonly Regex s_wordAtEnd = new($"@?{NAME_PATTERN}$", RegexOptions.RightToLeft);

    private readonly ILexer m_lexer = new Lexer();
    private readonly ISyntaxProcessor m_syntaxProcessor = new SyntaxProcessor();
    private readonly Dictionary<TokenType, ExprEvaluator> m_evalDefinitions;
    private readonly OrderedDictionary<string, object?> m_variables = [];
    private readonly OrderedDictionary<string, object?> m_gameVars;
    private readonly OrderedDictionary<string, Action> m_builtInFunctions = [];
    private readonly OrderedDictionary<string, Func<object?>> m_builtInKeywords = [];

    /// <summary>An interpreter that knows each of the game's managers by its class name.</summary>
    public Interpreter() : this(GameVariables.Collect())
    {
    }

    public Interpreter(IEnumerable<KeyValuePair<string, object?>> gameVariables)
    {
        m_evalDefinitions = DefineEvaluators();
        // Copies the pairs into a table of its own; two managers with the same class name would
        // make this throw.
        m_gameVars = new(gameVariables);
        AddBuiltInFunctions(BuiltInFunctions.All);

        // The function reads the table when the keyword runs, so it lists the variables as they
        // are then.
        AddBuiltInKeyword("@vars", () => Listing(m_variables));
        AddBuiltInKeyword("@v", () => Listing(m_variables));
        AddBuiltInKeyword("@gamevars", () => Listing(m_gameVars));
        AddBuiltInKeyword("@gv", () => Listing(m_gameVars));
        AddBuiltInKeyword("@help", () => HELP);
    }

    public string Process(string source)
    {
        // The whole source is cut, parsed and bound before any statement runs, so an error in
        // these stages leaves the variables untouched. An error during evaluation drops the output
        // gathered so far.
        var statements = m_syntaxProcessor.Process(m_lexer.Process(source));
        BindEvaluators(statements);

        var output = new StringBuilder();
        foreach (var statement in statements)
        {
            // Null means no value and prints nothing. For "a = 2; a * 3;" the assignment yields 2
            // and the product 6, so the output is two lines, 2 and 6.
            if (statement.Eval() is { } value)
            {
                output.Append(ScriptValues.ToText(value)).Append('\n');
            }
        }

        return output.ToString();
    }

    public void AddBuiltInFunctions(Dictionary<string, Action> functions)
    {
        foreach (var (name, func) in functions)
        {
            AddBuiltInFunction(name, func);
        }
    }

    public void AddBuiltInFunction(string name, Action func) => m_builtInFunctions.Add(name, func);

    public void AddBuiltInKeyword(string name, Func<object?> func) => m_builtInKeywords.Add(name, func);

    public List<string> GetAutoComplete(string val)
    {
        var prefix = s_memberAtEnd.IsMatch(val) ? val : s_wordAtEnd.Match(val).Value;
        if (prefix.Length == 0)
        {
            return [];
        }

        List<string> names =
            [.. m_variables.Keys, .. m_gameVars.Keys, .. m_builtInKeywords.Keys, .. m_builtInFunctions.Keys];
        // The comparison is case-sensitive. Results keep the order of the tables, and a name that
        // is in two tables appears twice.
        return names.FindAll(name => name.StartsWith(prefix, StringComparison.Ordinal));
    }

    private static string Listing(OrderedDictionary<string, object?> variables) => variables.Count == 0
        ? "No variables."
        : string.Concat(variables.Select(variable => $"{variable.Key} = {ScriptValues.ToText(variable.Value)}\n"));

    private void BindEvaluators(List<IExprNode> statements)
    {
        var pending = new Stack<IExprNode>(statements);
        while (pending.TryPop(out var node))
        {
            // A token type without an evaluator throws here, before the first statement has run.
            // The order of the visits does not matter, since binding evaluates nothing.
            node.SetEval(m_evalDefinitions[node.GetToken().GetTType()]);
            node.GetOperands().ForEach(pending.Push);
        }
    }
}
