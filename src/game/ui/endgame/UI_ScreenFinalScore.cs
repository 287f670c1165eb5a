/*
 * Builds the final score list, one row for each score item that has a label, with the total
 * beneath. SShow rebuilds the rows through SetupScoring before asking for the screen, so the
 * figures are those of that moment. Each UI_ScoreRow holds its labels and a Filled signal, raised
 * once its texts are set.
 */
namespace Flintmere;

public sealed class UI_ScoreRow : Component
{
    public Label uiDesc = null!;
    public Label uiPoints = null!;

    /// <summary>Lets the row illustrate its item.</summary>
    public Signal<IScorable> Filled { get; } = new();

    protected override void OnCreated() => Guard.Authored(uiDesc, uiPoints);
}

/// <summary>Lists and sums the kinds of score item that it has a label for.</summary>
public sealed class UI_ScreenFinalScore : SingletonComponent<UI_ScreenFinalScore>
{
    public ObjectTemplate rowTemplate = null!;
    public Label uiFinalScore = null!;
    public SceneObject uiContainer = null!;
    public string loc_resourcesSpent = "";
    public string loc_settlersCount = "";
    public string loc_averageMood = "";
    public string loc_unlockedWares = "";
    public string loc_festivalsHeld = "";
    public string loc_tribesmenTrained = "";

    public static void SShow()
    {
        SSetupScoring();
        M_ScreenManager.SEnsureShown(Instance.Owner);
    }

    public static void SSetupScoring() => Instance.SetupScoring();

    public void SetupScoring()
    {
        // Rows of an earlier call are removed, so repeated calls do not pile up.
        uiContainer.DestroyChildren();
        var total = 0;
        foreach (var item in M_ScoreManager.SGetScorables())
        {
            // An item without a label gets no row and adds nothing, so the total always matches
            // the rows. Labelled items of 30 and 5 with an unlabelled 12 give 35.
            if (LabelOf(item) is not { } label)
            {
                continue;
            }

            var row = rowTemplate.Instantiate(uiContainer).Get<UI_ScoreRow>() ?? throw new CE_ExpectedElementNotFound(
                $"{nameof(UI_ScoreRow)} was not found in the row's template. It must be required.");
            // Read once, so that the row and the total use the same figure.
            var points = item.GetPoints();
            row.uiDesc.Text = Localization.Get(label);
            row.uiPoints.Text = $"{points}";
            row.Filled.Raise(item);
            total += points;
        }

        uiFinalScore.Text = $"{total}";
    }

    protected override void OnCreated()
    {
        Guard.Authored(rowTemplate, uiFinalScore, uiContainer);
        RegisterInstance();
    }

    /// <summary>
    /// Maps an item's type to its localization key. A new kind of score item needs an arm here, or
    /// it is left out of both list and total.
    /// </summary>
    private string? LabelOf(IScorable item) => item switch
    {
        ScoreNoOfResourcesSpent => loc_resourcesSpent,
        ScoreNoOfSettlers => loc_settlersCount,
        ScoreNoOfWaresUnlocked => loc_unlockedWares,
        ScoreNoOfMoodEffectPurchased => loc_festivalsHeld,
        ScoreNoOfTrainings => loc_tribesmenTrained,
        ScoreAvgMood => loc_averageMood,
        _ => null,
    };
}
