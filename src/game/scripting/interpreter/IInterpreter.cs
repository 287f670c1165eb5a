namespace Flintmere;

public interface IInterpreter
{
    /// <summary>
    /// Runs a source and gives one line for each statement that has a value. An error is thrown to the caller; what
    /// the statements before it did stays done.
    /// </summary>
    string Process(string source);

    void AddBuiltInFunctions(Dictionary<string, Action> functions);

    void AddBuiltInFunction(string name, Action func);

    /// <summary>Registers a command. The name includes its "@"; the function's result is the keyword's value.</summary>
    void AddBuiltInKeyword(string name, Func<object?> func);

    /// <summary>The names that could complete the word at the end of an input line.</summary>
    List<string> GetAutoComplete(string val);
}
