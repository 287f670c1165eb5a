/*
 * On every enabling, reads the metadata of the six slots and sets up their buttons; the loading
 * itself is left to the UI_SaveButton on each. A new game starts as casual or normal depending on
 * uiButtonCasualGame. The tutorial question shows as long as the settings ask for it, and either
 * answer ends that.
 */
namespace Flintmere;

/// <summary>Offers a new game and the six save slots.</summary>
public sealed class UI_ScreenPlay : Component
{
    public Button uiButtonNewGame = null!;
    public Button uiButtonSave1 = null!;
    public Button uiButtonSave2 = null!;
    public Button uiButtonSave3 = null!;
    public Button uiButtonAutoSave1 = null!;
    public Button uiButtonAutoSave2 = null!;
    public Button uiButtonAutoSave3 = null!;
    public UI_BtnCasualMode uiButtonCasualGame = null!;
    public SceneObject uiAskForTutorial = null!;

    /// <summary>
    /// The position gives the slot: manual saves are 1 to 3 and autosaves 4 to 6. Another order
    /// would put one slot's data on another's button.
    /// </summary>
    private Button[] SlotButtons =>
        [uiButtonSave1, uiButtonSave2, uiButtonSave3, uiButtonAutoSave1, uiButtonAutoSave2, uiButtonAutoSave3];

    public void RunCasualMode() => UI_LoadingScreen.SLoadCasualGame();

    public void OnTutorialYes()
    {
        // The answer is stored before loading begins, just as it is for a no.
        StopAskingForTutorial();
        UI_LoadingScreen.SLoadTutorial();
    }

    public void OnTutorialNo() => StopAskingForTutorial();

    protected override void OnStart()
    {
        Guard.Authored([uiButtonNewGame, uiButtonCasualGame, .. SlotButtons]);
        uiButtonNewGame.Clicked.Add(StartNewGame);
    }

    protected override void OnEnabled()
    {
        foreach (var (index, button) in SlotButtons.Index())
        {
            // uiButtonAutoSave1, at index 3, thus shows slot 4.
            ShowSlot(button, M_SaveManager.SGetMetadataSav(index + 1));
        }

        uiAskForTutorial.SetActive(M_GameSettingsManager.SIsAskForTutorial());
    }

    private static void ShowSlot(Button button, IMetadataSav metadata)
    {
        button.Interactable = metadata.IsSaveAvailable();
        // For an empty slot only the click is disabled; the text and the game type stay as they
        // were.
        if (button.Interactable)
        {
            // The button's saveId is not set here, so it must already match the slot whose
            // metadata is shown.
            var slot = button.Get<UI_SaveButton>()
                ?? throw new CE_ExpectedElementNotFound($"{nameof(UI_SaveButton)} not found.");
            slot.gameType = metadata.GetGameType();
            slot.uiDayText.Text = UI_SaveButton.Describe(metadata);
        }
    }

    private void StartNewGame()
    {
        if (uiButtonCasualGame.isCausal)
        {
            RunCasualMode();
        }
        else
        {
            UI_LoadingScreen.SLoadNewGame();
        }
    }

    private void StopAskingForTutorial()
    {
        M_GameSettingsManager.SSetAskForTutorial(false);
        // Setting the value and writing the settings are separate calls, and this one writes the
        // answer out at once.
        M_GameSettingsManager.SWriteSettings();
        uiAskForTutorial.SetActive(false);
    }
}
