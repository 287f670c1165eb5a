/*
 * Fills a candidate's row and swaps its two job buttons. The row attaches no click handlers and
 * does not know about other rows; the screen that builds it does both and decides which row is
 * marked.
 */
namespace Flintmere;

/// <summary>A candidate for a job.</summary>
public sealed class UI_ElemSettlerEmploy : Component
{
    public Label uiName = null!;
    public UI_SettlerPortrait uiSettlerPortrait = null!;
    public Button uiInfoButton = null!;
    public Button uiEmployButton = null!;
    public Button uiDeemployButton = null!;
    public Image uiFavJob = null!;
    public Image uiHatedJob = null!;
    public Settler settler = null!;

    /// <summary>Raised once the row is filled, with the building whose job is on offer, if one was named.</summary>
    public Signal<IBuilding?> onFilled = new();

    public void Setup(Settler settler, IBuilding? workplace = null)
    {
        this.settler = Guard.NotNull(settler);
        uiName.Text = settler.ShownName;
        uiSettlerPortrait.Show(settler);
        uiFavJob.Sprite = M_BuildingManager.SGetBuildingIconConsideringAvail(settler.FavoriteJob);
        uiHatedJob.Sprite = M_BuildingManager.SGetBuildingIconConsideringAvail(settler.HatedJob);
        // Raised last, so listeners can already read the new settler and widgets.
        onFilled.Raise(workplace);
    }

    /// <summary>
    /// Shows the de-employ button when marked and the employ button otherwise, never both. Setup
    /// does not call this, so the template's own state holds until the first mark.
    /// </summary>
    public void SetMarked(bool marked)
    {
        uiEmployButton.Owner.SetActive(!marked);
        uiDeemployButton.Owner.SetActive(marked);
    }

    protected override void OnStart() =>
        Guard.Authored(uiName, uiSettlerPortrait, uiInfoButton, uiEmployButton, uiDeemployButton, uiFavJob, uiHatedJob);
}
