/*
 * Saves the game to a slot, or a replay, through M_GameHelper and shows whether that call
 * succeeded. A slot that is already in use goes through overwriteQuestion, and SaveNow then runs
 * only from its yes. Enabling the screen reads the slots and empties the status, while SaveNow
 * reads them again and then writes the status.
 */
namespace Flintmere;

/// <summary>The menu within a game: it saves, and says truly how that went.</summary>
public sealed class UI_ScreenGameMenu : Component
{
    public M_GameHelper game = null!;
    public UI_ScreenQuestion overwriteQuestion = null!;

    /// <summary>What slots 1 to 3 hold.</summary>
    public Label[] slotTexts = [];
    public Label status = null!;
    public Color successColor;
    public Color failureColor;

    /// <summary>Over another game only once the player agrees.</summary>
    public void Save(int slot)
    {
        var held = M_SaveManager.SGetMetadataSav(slot);
        if (held.IsSaveAvailable())
        {
            var subject = Localization.Format("hud.overwrite-slot", slot, UI_SaveButton.Describe(held));
            // Ask returns before anything is saved. The question goes back to the previous screen
            // before it runs this action, so the status is written after any clearing in
            // OnEnabled.
            overwriteQuestion.Ask(() => SaveNow(slot), subject);
        }
        else
        {
            SaveNow(slot);
        }
    }

    public void SaveReplay()
    {
        var succeeded = game.SaveReplay();
        ShowStatus(succeeded, Localization.Get(succeeded ? "hud.replay-saved" : "hud.save-failed"));
    }

    protected override void OnEnabled()
    {
        ShowSlots();
        status.Text = "";
    }

    private void SaveNow(int slot)
    {
        var succeeded = game.SaveGame(slot);
        // Without this the label would still describe what the slot held before.
        ShowSlots();
        ShowStatus(succeeded, succeeded ? Localization.Format("hud.saved", slot) : Localization.Get("hud.save-failed"));
    }

    private void ShowSlots()
    {
        foreach (var (index, text) in slotTexts.Index())
        {
            // Slots count from 1: the label at index 0 shows slot 1.
            var slot = M_SaveManager.SGetMetadataSav(index + 1);
            text.Text = slot.IsSaveAvailable() ? UI_SaveButton.Describe(slot) : Localization.Get("menu.slot-empty");
        }
    }

    private void ShowStatus(bool succeeded, string text)
    {
        status.Text = text;
        status.Color = succeeded ? successColor : failureColor;
    }
}
