/*
 * Lays out the frame that the workplace screens share and keeps its worker part up to date. A
 * screen constructs it with its component's refresh signal, copies the public controls into that
 * component, and then calls Compose with the trade part to get the finished screen. From then on
 * ShowWorker runs at each refresh and fills the private labels, the job fit and the ware wishes.
 * The public controls, apart from their place in the layout, are left to whoever took them over.
 */
namespace Flintmere.Scenes;

/// <summary>
/// The window of every building with a worker: the building at the left, its worker and its trade at the right.
/// </summary>
internal sealed class WorkplaceWindow
{
    private const float SideWidth = 300;
    /// <summary>
    /// Used for the worker's portrait and for the square shown in its place, so the layout does not
    /// jump when a worker comes or goes.
    /// </summary>
    private const float PortraitSize = 112;

    /// <summary>
    /// These fields are filled by the out arguments in the constructor and are readonly, so a
    /// reference copied by a screen stays the one shown in the window.
    /// </summary>
    public readonly Label Name;
    public readonly Label Description;
    public readonly Image Picture;
    public readonly Button Destroy;
    public readonly UI_SettlerPortrait Portrait;
    public readonly Slider Mood;
    public readonly Button Employ;
    public readonly Button Remove;
    public readonly Button Info;

    private readonly JobFit _fit = new();
    private readonly WareWishes _wishes = new();
    private readonly UiObject _window;
    private readonly UiObject _right;
    private readonly UiObject _staffed;
    private readonly UiObject _vacant;
    private readonly Label _workerName;
    private readonly Label _candidates;

    public WorkplaceWindow(Signal<IBuildingWithWorker> refreshed)
    {
        _staffed = Well(
            Row(
                    SettlerParts.Portrait(out Portrait, PortraitSize),
                    Column(
                        Heading(out _workerName).TextAligned(TextAlign.Left),
                        _fit.Compose(),
                        MoodGauge.Compose(out Mood))
                        .Spaced(6)
                        .Growing())
                .Spaced(14),
            Row(
                _wishes.Compose(50),
                Spacer(),
                TextButton("icons/info", "workplace.about").Tinted(Theme.Card).Part(out Info),
                TextButton("workplace.dismiss").Tinted(Theme.Card).Part(out Remove)));
        _vacant = Well(
            Row(
                    Rounded(Theme.Sand)
                        .Sized(PortraitSize, PortraitSize)
                        .Containing(Icon("icons/alert", 64).Pinned(Anchors.Center)),
                    Column(Heading("workplace.vacant").TextAligned(TextAlign.Left), Paragraph(out _candidates))
                        .Spaced(6)
                        .Growing())
                .Spaced(14),
            TextButton("icons/settler", "workplace.employ", Tone.Main).Part(out Employ));
        // Both wells sit in the column from the start, and ShowWorker only switches them on and
        // off. Compose later adds the trade below them.
        _right = Column(_staffed, _vacant).Growing();

        var left = Column(
            Showcase(out Picture).Tall(230),
            Paragraph(out Description).Centered(),
            Spacer(),
            TextButton("icons/demolish", "workplace.demolish").Part(out Destroy));
        _window = Window(out Name, WideWindow, Row(left.Wide(SideWidth), _right).Spaced(20).Aligned(Align.Stretch));
        // Bound last, when the labels and wells that ShowWorker touches have been made.
        refreshed.Bind(ShowWorker);
    }

    /// <summary>The two parts of a price, with their icons.</summary>
    public static UiObject Price(out Label food, out Label research) =>
        Row(Amount("icons/food", out food), Amount("icons/research", out research)).Named("Price").Spaced(18);

    /// <summary>The first line of the part that tells of the building's trade.</summary>
    public static UiObject TradeTitle(string icon, string key) =>
        Row(Icon(icon, 36), Heading(key).TextAligned(TextAlign.Left).Growing());

    /// <summary>
    /// Meant to be called once per window: it adds the trade to the right column that was built in
    /// the constructor, so a second call would add another well to the same column.
    /// </summary>
    public UiObject Compose(string name, params IEnumerable<SceneObject> trade)
    {
        _right.Containing(Well(trade).Named("Trade"));
        return Screen(name, _window);
    }

    /// <summary>
    /// Counts the free settlers, and among them those whose favourite job is this building's id.
    /// With five free settlers, two of them keen, the text is formatted with 5 and 2. With nobody
    /// free another text is used, so the counted one never gets a total of zero.
    /// </summary>
    private static string DescribeCandidates(IBuilding building)
    {
        var free = M_SettlersManager.SGetSettlers().FindAll(settler => settler.IsFree);
        var keen = free.Count(settler => settler.FavoriteJob == building.GetData().m_id);
        return free.Count == 0
            ? Localization.Get("workplace.nobody-free")
            : Localization.Format("workplace.candidates", free.Count, keen);
    }

    /// <summary>
    /// Looks the worker up by the id that the building holds; null means that no settler was found.
    /// In that case only the text about candidates is refreshed, and the early return keeps the
    /// name, fit and wishes from being read off a missing worker.
    /// </summary>
    private void ShowWorker(IBuildingWithWorker building)
    {
        var worker = M_SettlersManager.SGetSettler(building.GetWorker());
        _staffed.SetActive(worker is not null);
        _vacant.SetActive(!building.IsWorking());
        if (worker is null)
        {
            _candidates.Text = DescribeCandidates(building);
            return;
        }

        _workerName.Text = worker.ShownName;
        _fit.Show(worker, building);
        _wishes.Show(worker);
    }
}
