/*
 * Starts loading slot saveId on a click. UI_ScreenPlay fills in the game type and the text from
 * the slot's metadata, using Describe, which UI_ScreenGameMenu shares.
 */
namespace Flintmere;

/// <summary>Loads the game of one slot.</summary>
public sealed class UI_SaveButton : Component
{
    public Label uiDayText = null!;
    public int saveId;
    public GameType gameType;

    public static string Describe(IMetadataSav slot) =>
        Localization.Format("menu.slot-day", slot.GetDay())
        + (slot.GetGameType() == GameType.CASUAL ? Localization.Get("menu.slot-casual") : "");

    protected override void OnStart()
    {
        Guard.Authored(uiDayText);
        // The lambda reads both fields at the click, so a gameType set after start still counts.
        Require<Button>().Clicked.Add(() => UI_LoadingScreen.SLoadGameSAV(saveId, gameType));
    }
}
