/*
 * Builds the confirmation screens of the game menu. Each public method creates one
 * UI_ScreenQuestion, lets Answers store the confirming button in it, and attaches that same
 * component to the finished screen. The component and its button must therefore come from the same
 * call.
 */
namespace Flintmere.Scenes;

/// <summary>What the game menu asks before it throws away play.</summary>
internal static class GameMenuQuestions
{
    public static UiObject Quit()
    {
        var question = new UI_ScreenQuestion();
        var answers = Answers(question, "hud.quit-no", "hud.quit-yes");
        return Question("QuitQuestion", "hud.quit-title", Paragraph("hud.quit-info"), answers).With(question);
    }

    public static UiObject Leave()
    {
        var question = new UI_ScreenQuestion();
        var answers = Answers(question, "hud.leave-no", "hud.leave-yes");
        return Question("LeaveQuestion", "hud.leave-title", Paragraph("hud.leave-info"), answers).With(question);
    }

    public static UiObject Overwrite()
    {
        var question = new UI_ScreenQuestion();
        var words = Column(Caption(out var slot), Paragraph("hud.overwrite-info"));
        // The caption is composed without a text of its own; the component gets its label as the
        // subject. The other two questions leave uiSubject unset.
        question.uiSubject = slot;
        var answers = Answers(question, "hud.overwrite-no", "hud.overwrite-yes");
        return Question("OverwriteQuestion", "hud.overwrite-title", words, answers).With(question);
    }

    private static UiObject Question(string name, string titleKey, UiObject words, UiObject answers) =>
        Screen(name, Window(titleKey, NarrowWindow, Spoken("presenter/worried", words), answers).Spaced(18));

    /// <summary>
    /// Only the confirming button is handed to the question. The refusing one needs no reference,
    /// because it carries its own UI_ButtonBack.
    /// </summary>
    private static UiObject Answers(UI_ScreenQuestion question, string noKey, string yesKey) => Actions(
        TextButton(noKey, Tone.Main).Growing().With(new UI_ButtonBack()),
        TextButton(yesKey, Tone.Danger).Growing().Part(out question.uiButtonYes));
}
