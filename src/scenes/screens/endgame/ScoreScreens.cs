/*
 * Builds the score screen of a running game and the final one shown after it. Both give their
 * component a container and a row template, and the component makes the rows later from scorable
 * items. ItemRow is the common shape of a row, and Illustrate picks the icon once the item is
 * known. They differ in how Illustrate is reached: Current passes it as onRowMade, while a final
 * row calls it from its own Filled signal.
 */
namespace Flintmere.Scenes;

internal static class ScoreScreens
{
    public static UiObject Current()
    {
        // The container is created inside the initializer and read back from the component when
        // the window is built, so both hold the same column.
        var score = new UI_ScreenScore
        {
            rowTemplate = new ObjectTemplate("ScoreRow", () =>
                ItemRow(out var title, out var points).With(new UI_TextValue { uiText = title, uiValue = points })),
            container = Column().Spaced(6),
            onRowMade = Illustrate,
        };
        var window = Window("ending.score", NarrowWindow, score.container, Note("ending.score-note").Centered());
        return Screen("Score", window).With(score);
    }

    public static UiObject Final()
    {
        // The loc_ fields receive localization keys, not finished texts.
        var score = new UI_ScreenFinalScore
        {
            rowTemplate = new ObjectTemplate("ScoreRow", FinalRow),
            uiContainer = Column().Spaced(6),
            loc_unlockedWares = "ending.wares",
            loc_settlersCount = "ending.settlers",
            loc_resourcesSpent = "ending.spent",
            loc_averageMood = "ending.mood",
            loc_tribesmenTrained = "ending.trained",
            loc_festivalsHeld = "ending.festivals",
        };
        var total = Plate(
            Icon("icons/trophy", 44),
            Heading("ending.total").TextAligned(TextAlign.Left).Growing(),
            Text(out score.uiFinalScore, 34, FontWeight.Heavy));
        var window = Window(
            "ending.final-score",
            NarrowWindow + 40,
            score.uiContainer,
            total.Tinted(Theme.Gold),
            Actions(
                TextButton("ending.leaderboard").Growing().With(new UI_ShowLeaderBoard()),
                TextButton("ending.continue", Tone.Main).Growing().OnClick(M_ScreenManager.SCloseAll)));
        return Screen("FinalScore", EndScreens.Celebration(), window).With(score);
    }

    private static UiObject FinalRow()
    {
        var texts = new UI_ScoreRow();
        var row = ItemRow(out texts.uiDesc, out texts.uiPoints).With(texts);
        // The row must exist before this binding, since the handler needs it to find the icon.
        // Each row made by the template gets a handler of its own.
        texts.Filled.Bind(item => Illustrate(row, item));
        return row;
    }

    /// <summary>
    /// The icon starts without a picture and its reference is dropped. Illustrate finds it again by
    /// the path "Line/Icon", so the name "Line" and the icon's place directly inside it must stay.
    /// </summary>
    private static UiObject ItemRow(out Label title, out Label points) =>
        Well(Row(Icon(out _, 36), Caption(out title).Growing(), Figure(out points)).Named("Line"))
            .Padded(new Insets(14, 6))
            .Tall(48);

    /// <summary>
    /// The item's type decides the icon, and a kind not listed here gets the general score icon. A
    /// new kind of score therefore still shows a picture, but needs its own arm to get a distinct
    /// one.
    /// </summary>
    private static void Illustrate(SceneObject row, IScorable item) =>
        Guard.Found(row.Find("Line/Icon")).Require<Image>().Sprite = Art.Get(item switch
        {
            ScoreNoOfWaresUnlocked => "icons/category-buildings",
            ScoreNoOfSettlers => "icons/category-mood",
            ScoreNoOfResourcesSpent => "icons/category-resources",
            ScoreAvgMood => "icons/mood",
            ScoreNoOfTrainings => "icons/training",
            ScoreNoOfMoodEffectPurchased => "icons/effect",
            _ => "icons/score",
        });
}
