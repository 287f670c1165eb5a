/*
 * Composes the screen on which settlers are picked for training in their favourite job.
 * UI_ScreenSettlerJobChooser gets the list, the row template and the confirming button; no click
 * is bound here.
 */
namespace Flintmere.Scenes;

internal static class JobChooserScreen
{
    public static UiObject Compose()
    {
        var rows = Column();
        var screen =
            new UI_ScreenSettlerJobChooser { container = rows, prefabSettlerRow = new ObjectTemplate("Pupil", Pupil) };
        var window = Window(
            "settlers.chooser-title",
            WideWindow - 220,
            Note("settlers.chooser-note").Centered(),
            SettlerParts.ListOf(rows, "settlers.chooser-empty"),
            Actions(TextButton("icons/training", "settlers.chooser-done", Tone.Main).Part(out screen.buttonChoose)));
        return Screen("JobChooser", window.Tall(FullWindowHeight)).With(screen);
    }

    private static UiObject Pupil()
    {
        // The note starts hidden and is created with the component, since the same object has to
        // be placed under the name below. Leaving it out of the column would give the component a
        // note that is not on the screen.
        var row = new UI_RowSettlerFavJob { uiInTraining = Note("settlers.in-training").Hidden() };
        return SettlerParts.ListRow(
                SettlerParts.Portrait(out row.uiPortrait, SettlerParts.RowPicture),
                Column(Figure(out row.uiSettlerName), row.uiInTraining).Spaced(0).Growing(),
                Note("settlers.loves"),
                SettlerParts.FavoriteJob(out row.uiFavJob),
                SettlerParts.Choice(out row.uiButtonChoose, out row.uiButtonCancel))
            .Spaced(14)
            .With(row);
    }
}
