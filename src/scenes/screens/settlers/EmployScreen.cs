/*
 * Composes the screen for choosing settlers to employ at a workplace. UI_ScreenEmploy makes its
 * rows from the Candidate template and raises onFilled with the workplace, which sets the heading
 * and gives the job to a CandidateFinder on the list. Each row has its own onFilled, which shows
 * the wishes, the fit and the row's colour. The finder then waits for a frame and scrolls once to
 * a settler who loves the job.
 */
namespace Flintmere.Scenes;

internal static class EmployScreen
{
    private static readonly Color s_keenRow = Color.Lerp(Theme.Card, Theme.Meadow, 0.45f);

    public static UiObject Compose()
    {
        var rows = Column();
        var screen =
            new UI_ScreenEmploy { settlerPrefabUiRow = new ObjectTemplate("Candidate", Candidate), uiContainer = rows };
        var job =
            Row(Showcase(out var picture).Sized(70, 56), Heading(out var name).TextAligned(TextAlign.Left).Growing());
        var finder = new CandidateFinder();
        // The workplace may be null. The picture and name are then emptied, and the finder gets no
        // job, so it does not scroll.
        screen.onFilled.Bind(workplace =>
        {
            finder.Job = workplace?.GetData().m_id;
            picture.Sprite = workplace?.GetIcon();
            name.Text = workplace?.GetName() ?? "";
        });
        var window = Window(
            "settlers.employ-title",
            WideWindow,
            Row(job.Growing(), Icon("icons/settler"), Caption("settlers.free"), Figure(out screen.uiSettlersCount)),
            SettlerParts.ListOf(rows.With(finder), "settlers.employ-empty"),
            Row(
                    Note("settlers.employ-note").Growing(),
                    TextButton("icons/work", "settlers.employ", Tone.Main)
                        .Wide(240)
                        .Part(out screen.uiEmployButton)
                        .OnClick(screen.OnEmploy))
                .Tall(52));
        return Screen("Employ", window.Tall(FullWindowHeight)).With(screen);
    }

    private static UiObject Candidate()
    {
        var row = new UI_ElemSettlerEmploy();
        var fit = new JobFit();
        var wishes = new WareWishes();
        // Compose must run before the row is filled, because it creates the sign and label that
        // Show writes to.
        var verdict = fit.Compose();
        // Reads row.settler, so the settler must be set before the event is raised. Without a
        // workplace the verdict is hidden and the tint left as it was; with one, the tint is set
        // either way, so a row filled again does not keep the keen colour.
        row.onFilled.Bind(workplace =>
        {
            wishes.Show(row.settler);
            verdict.SetActive(workplace is not null);
            if (workplace is not null)
            {
                fit.Show(row.settler, workplace);
                row.Box.Tinted(row.settler.FavoriteJob == workplace.GetData().m_id ? s_keenRow : Theme.Card);
            }
        });
        return SettlerParts.ListRow(
                SettlerParts.Portrait(out row.uiSettlerPortrait, SettlerParts.RowPicture),
                Column(Figure(out row.uiName), verdict).Spaced(0).Growing(),
                SettlerParts.FavoriteJob(out row.uiFavJob, 52),
                SettlerParts.HatedJob(out row.uiHatedJob, 52),
                wishes.Compose(44),
                SettlerParts.InfoButton().Part(out row.uiInfoButton),
                SettlerParts.Choice(out row.uiEmployButton, out row.uiDeemployButton))
            .Spaced(8)
            .Silent()
            .With(row);
    }

    /// <summary>Scrolls its freshly filled list to the first settler who loves the job.</summary>
    private sealed class CandidateFinder : Component
    {
        public int? Job { get; set; }

        /// <summary>
        /// Setting Job only leaves a request, which is served on a later OnFrame and cleared, so
        /// the list scrolls once per filling and the player can scroll freely afterwards.
        /// </summary>
        protected override void OnFrame()
        {
            if (Job is not null)
            {
                RevealKeenSettler();
                Job = null;
            }
        }

        private void RevealKeenSettler()
        {
            // Takes the first match among the rows; without one the list stays where it is.
            if (Owner.GetAllInChildren<UI_ElemSettlerEmploy>().Find(row => row.settler.FavoriteJob == Job) is { } keen)
            {
                // Fresh rows have no final positions until the canvas is laid out, so this must
                // come before Reveal. The list has to sit inside both a canvas and a scroll view.
                Owner.GetInParents<UiCanvas>()!.Box.UpdateLayout();
                Owner.GetInParents<ScrollView>()!.Reveal(keen.Box);
            }
        }
    }
}
