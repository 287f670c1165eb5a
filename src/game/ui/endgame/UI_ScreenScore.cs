namespace Flintmere;

/// <summary>The points of every score item as they stand now.</summary>
public sealed class UI_ScreenScore : SingletonComponent<UI_ScreenScore>
{
    public ObjectTemplate rowTemplate = null!;
    public SceneObject container = null!;

    /// <summary>Lets a new row illustrate its item.</summary>
    public Action<SceneObject, IScorable>? onRowMade;

    public static void SShow() => M_ScreenManager.SChangeScreenPersistentBack(Instance.Owner);

    protected override void OnCreated()
    {
        Guard.Authored(rowTemplate, container);
        RegisterInstance();
    }

    protected override void OnEnabled() =>
        UT_GuiUtils.AddElementsToCleanYScrollContainer(container, [.. M_ScoreManager.SGetScorables().Select(MakeRow)]);

    private SceneObject MakeRow(IScorable item)
    {
        var row = rowTemplate.Compose();
        var texts = row.Require<UI_TextValue>();

        // A title that is the key of a text is shown in the player's language.
        texts.uiText.Text = Localization.Selected.Texts.GetValueOrDefault(item.GetTitle(), item.GetTitle());
        texts.uiValue.Text = $"{item.GetPoints()}";
        onRowMade?.Invoke(row, item);
        return row;
    }
}
