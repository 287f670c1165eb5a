/*
 * Runs typed lines through an interpreter and puts each result above the older output. OnStart
 * creates the interpreter, registers the @ keywords and ties submitting to Evaluate. While a line
 * is being typed, OnInputValueChanged splits off its last word and lists candidates for it;
 * clicking one joins it to the text kept in lastString. Keyword handlers return the text to show,
 * empty when there is nothing to say.
 */
namespace Flintmere;

/// <summary>The developer console. A line that fails changes nothing here; its error is in the log.</summary>
public sealed class UI_CLI : Component
{
    private const string ZeroWidthSpace = "\u200B";

    public Label uiOutput = null!;
    public InputField uiInput = null!;
    public SceneObject uiContextMenuContainer = null!;
    public SceneObject uiContextMenuWindow = null!;
    public ObjectTemplate prefabVariableHint = null!;

    private IInterpreter m_interpreter = null!;

    // The line up to the word that is being completed.
    private string lastString = "";

    public void Evaluate()
    {
        // The character is invisible in the field but would still reach the interpreter as part of
        // the line.
        var source = uiInput.Text.Replace(ZeroWidthSpace, "");
        var output = m_interpreter.Process(source);
        uiInput.Text = "";
        uiOutput.Text = $"{output}>> {source}\n{uiOutput.Text}";
        var area = uiOutput.Box;
        // The area only grows: it takes the height the text needs at the current width, or keeps
        // its own if that is larger.
        area.Resize(area.Size with { Y = MathF.Max(area.Size.Y, uiOutput.Measure(area.Size.X).Y) });
        uiOutput.Owner.GetInParents<ScrollView>()?.ScrollToTop();
    }

    public void OnInputValueChanged(string val)
    {
        var candidates = val.Length > 0 ? m_interpreter.GetAutoComplete(val) : [];
        uiContextMenuWindow.SetActive(candidates.Count > 0);
        var wordLength = val.Reverse().TakeWhile(IsPartOfName).Count();
        lastString = val[..^wordLength];
        if (candidates.Count > 0)
        {
            UT_GuiUtils.AddElementsToCleanYScrollContainer(uiContextMenuContainer, candidates.ConvertAll(HintRow));
        }
    }

    protected override void OnStart()
    {
        Guard.Authored(uiOutput, uiInput);
        // Has to come before the AddKeywords calls, which register on this object.
        m_interpreter = new Interpreter();
        AddKeywords(ClearConsole, "@cls", "@clear");
        AddKeywords(CloseConsole, "@close", "@c", "@q", "@quit", "@exit");
        AddKeywords(OpenLog, "@log");
        AddKeywords(UnlockAllBuildings, "@unlockall");
        AddKeywords(GiveResources10000, "@give10000");
        AddKeywords(GiveResources30000, "@give30000");
        uiInput.Submitted.Add(_ => Evaluate());
    }

    // Typing always goes to the input line, also after a click on a hint or in the history.
    protected override void OnFrame() => uiInput.Focus();

    /// <summary>
    /// The @ belongs to the word because the keywords begin with it. Otherwise it would stay in
    /// lastString and be doubled when a keyword is inserted.
    /// </summary>
    private static bool IsPartOfName(char letter) => char.IsLetterOrDigit(letter) || letter is '_' or '@';

    private static string CloseConsole()
    {
        M_ScreenManager.SPreviousScreen();
        return "";
    }

    private static string OpenLog()
    {
        UI_LogPanel.SOpen();
        return "";
    }

    private static string UnlockAllBuildings()
    {
        M_BuildingManager.SMarkAllAsAvailable();
        return "All buildings has been marked as available.";
    }

    private static string GiveResources10000() => GiveResources(10000);

    private static string GiveResources30000() => GiveResources(30000);

    private static string GiveResources(int amount)
    {
        // Both resources get the same amount, and the console's own class stands as the client of
        // the transaction.
        M_GameplayResources.STransact(typeof(UI_CLI), amount, amount, "cli");
        return "Resources have been granted.";
    }

    private string ClearConsole()
    {
        uiOutput.Text = "";
        return "";
    }

    private void AddKeywords(Func<object?> action, params string[] names) =>
        Array.ForEach(names, name => m_interpreter.AddBuiltInKeyword(name, action));

    private SceneObject HintRow(string candidate)
    {
        var row = prefabVariableHint.Compose().Named(candidate);
        Guard.Found(row.GetInChildren<Label>()).Text = candidate;
        row.Require<Button>().Clicked.Add(() =>
        {
            // lastString is read at the click, not when the row is built. Hiding comes second, so
            // the window ends up closed even if the new text brings up hints.
            uiInput.Text = lastString + candidate;
            uiContextMenuWindow.SetActive(false);
        });
        return row;
    }
}
