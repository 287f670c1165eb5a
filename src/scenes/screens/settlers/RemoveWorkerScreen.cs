/*
 * Composes the screen for dismissing workers. UI_ScreenRemoveWorker fills the list from the Worker
 * template and acts on the button at the foot. Each row binds its own buttons to its
 * UI_ElemSettlerRemove, which handles choosing a worker and taking the choice back.
 */
namespace Flintmere.Scenes;

internal static class RemoveWorkerScreen
{
    public static UiObject Compose()
    {
        var rows = Column();
        var screen = new UI_ScreenRemoveWorker
        {
            uiContainer = rows,
            prefabSettlerRemoveRow = new ObjectTemplate("Worker", Worker),
        };
        var window = Window(
            "settlers.remove-title",
            NarrowWindow + 100,
            SettlerParts.ListOf(rows, "settlers.remove-empty"),
            Row(
                    Caption("settlers.remove-count"),
                    Figure(out screen.uiSetlersCount).Growing(),
                    TextButton("workplace.dismiss", Tone.Danger)
                        .Part(out screen.uiButtonRemove)
                        .OnClick(screen.OnRemove))
                .Tall(52));
        return Screen("RemoveWorker", window.Tall(FullWindowHeight - 120)).With(screen);
    }

    private static UiObject Worker()
    {
        var row = new UI_ElemSettlerRemove();
        var face = SettlerParts.ListRow(
            Icon("icons/settler", SettlerParts.RowPicture).Part(out row.uiImageSettler),
            Figure(out row.uiName).Growing(),
            SettlerParts.InfoButton().Part(out row.uiInfoButton).OnClick(row.OnClickInfo),
            SettlerParts.Choice(out row.uiRemoveButton, out row.uiUnremoveButton));
        // These bindings must follow ListRow, because Choice assigns both buttons while the row is
        // being built.
        row.uiRemoveButton.Clicked.Bind(row.OnClickRemove);
        row.uiUnremoveButton.Clicked.Bind(row.OnClickUnremove);
        // Silent reaches only the buttons that already exist, hidden ones included, so it has to
        // come after the row is complete.
        return face.Silent().With(row);
    }
}
