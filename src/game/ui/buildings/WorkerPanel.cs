/*
 * Groups the worker widgets that a workplace screen hands to its base class. Show toggles them so
 * that either the employ button or the worker's widgets are visible, never both.
 */
namespace Flintmere;

/// <summary>The widgets that show a building's worker, or offer the vacant job.</summary>
public sealed record WorkerPanel(UI_SettlerPortrait Portrait, Button Employ, Button Remove, Button Info, Slider Mood)
{
    public void Check() => Guard.Authored(Portrait, Employ, Remove, Info, Mood);

    public void Show(ISettler? worker)
    {
        var isStaffed = worker is not null;
        Employ.Owner.SetActive(!isStaffed);
        Remove.Owner.SetActive(isStaffed);
        Info.Owner.SetActive(isStaffed);
        Portrait.Owner.SetActive(isStaffed);
        Mood.Owner.SetActive(isStaffed);
        if (worker is null)
        {
            // Drops the last worker's sprites along with hiding the portrait.
            Portrait.ClearSprites();
            return;
        }

        Portrait.Show(worker);
        Mood.ShowMoodOf(worker);
    }
}
