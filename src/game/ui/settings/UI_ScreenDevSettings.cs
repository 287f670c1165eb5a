using System.Reflection;

namespace Flintmere;

/// <summary>
/// One toggle for each switch of the settings. A change counts at once and is kept with the save button.
/// </summary>
public sealed class UI_ScreenDevSettings : Component
{
    public UiObject container = null!;
    public ObjectTemplate prefabRowBool = null!;
    public Button buttonSave = null!;

    public void InitSettings()
    {
        buttonSave.Clicked.Add(Save);
        var settings = M_GameSettingsManager.SGetSettingsData();
        var rows = settings.GetType()
            .GetFields(BindingFlags.Instance | BindingFlags.NonPublic)
            .Where(field => field.FieldType == typeof(bool))
            .OrderBy(field => field.MetadataToken)
            .Select(field => GenBoolOption(field.Name, (bool)field.GetValue(settings)!, isOn =>
            {
                field.SetValue(settings, isOn);
                buttonSave.Owner.SetActive(true);
            }));
        UT_GuiUtils.AddElementsToCleanYScrollContainer(container, [.. rows]);
    }

    public SceneObject GenBoolOption(string name, bool val, Action<bool> listener)
    {
        var row = prefabRowBool.Compose().Named(name);
        var option = row.Get<UI_TextValueBool>()
            ?? throw new CE_ExpectedElementNotFound(
                $"{nameof(UI_TextValueBool)} was not found in {prefabRowBool.Name}");
        option.SetText(name);
        option.SetToggle(val);
        option.SetOnValueChanged(listener);
        return row;
    }

    protected override void OnStart()
    {
        Guard.Authored(container, prefabRowBool, buttonSave);
        M_GameSettingsManager.GetInstance().ReadSettings();
        InitSettings();
    }

    // The button stays as long as there is something that is not in the file.
    private void Save()
    {
        var written = M_GameSettingsManager.SWriteSettings();
        buttonSave.Owner.SetActive(!written);
    }
}
