/*
 * Builds the screen of a workplace that trains a chosen settler. WorkplaceWindow brings the
 * worker's part, and its controls are shared with UI_ScreenBuildingJobCenter by copying the
 * references. The trade part adds a second portrait for the pupil, the price, the progress and the
 * buttons to choose and to train.
 */
namespace Flintmere.Scenes;

internal static class JobCenterScreen
{
    public static UiObject Compose()
    {
        var screen = new UI_ScreenBuildingJobCenter();
        var window = new WorkplaceWindow(screen.onRefreshed);
        (screen.buildingName, screen.buildingDesc, screen.buildingIcon) =
            (window.Name, window.Description, window.Picture);
        (screen.uiSettlerPortrait, screen.sliderMood, screen.uiButtonDestroy) =
            (window.Portrait, window.Mood, window.Destroy);
        (screen.employButton, screen.removeButton, screen.infoButton) = (window.Employ, window.Remove, window.Info);

        // The training icon lies inside the pupil's portrait, centred in the same square, and is
        // registered on its own so that it can be switched apart from the portrait.
        var pupil = SettlerParts.Portrait(out screen.uiChooserSettlerPortait, 104)
            .Containing(Icon("icons/training", 64).Pinned(Anchors.Center).Part(out screen.uiChooserDefaultPortrait));
        // Price returns the whole row and also hands out its two labels. The component therefore
        // holds the row as well as the amounts, and the same row is placed in the column below.
        screen.requirements = WorkplaceWindow.Price(out screen.foodCost, out screen.techCost);
        var about = Column(
            Row(
                Heading("workplace.train-title"),
                Figure(out screen.uiChooserTextName).TextAligned(TextAlign.Right).Growing()),
            Note(out screen.uiStatus),
            screen.requirements,
            ProgressBar(out screen.uiProgressBar, 100));
        return window.Compose(
                "JobCenter",
                Row(pupil, about.Spaced(4).Growing()).Spaced(14),
                Row(
                    TextButton("workplace.train-pick")
                        .Tinted(Theme.Card)
                        .Growing()
                        .Part(out screen.buttonChooseSettler),
                    TextButton("icons/training", "workplace.train", Tone.Main).Growing().Part(out screen.buttonTrain)))
            .With(screen);
    }
}
