/*
 * Shows one settler with a choose and a cancel button, of which one is active at a time once
 * OnStart has run. A click swaps the row's buttons first and then tells
 * UI_ScreenSettlerJobChooser, which remembers the row and calls UnMark on the one chosen before.
 */
namespace Flintmere;

/// <summary>A candidate for retraining, with the job that he likes now.</summary>
public sealed class UI_RowSettlerFavJob : Component
{
    public UI_SettlerPortrait uiPortrait = null!;
    public Label uiSettlerName = null!;
    public Image uiFavJob = null!;
    public Button uiButtonChoose = null!;
    public Button uiButtonCancel = null!;

    /// <summary>Shown for a settler who is already learning, and so cannot be chosen.</summary>
    public SceneObject? uiInTraining;

    private ISettler m_settler = null!;

    public ISettler GetSettler() => m_settler;

    public void Setup(ISettler settler)
    {
        m_settler = settler;
        uiPortrait.Show(settler);
        uiSettlerName.Text = settler.ShownName;
        uiFavJob.Sprite = M_BuildingManager.SGetBuildingIconConsideringAvail(settler.FavoriteJob);
        // For a settler who is not free the button stays in view but cannot be clicked.
        uiButtonChoose.Interactable = settler.IsFree;
        uiInTraining?.SetActive(!settler.IsFree);
    }

    public void OnClickChoose()
    {
        SetMarked(true);
        UI_ScreenSettlerJobChooser.SMarkChoosen(this);
    }

    public void OnClickCancel()
    {
        UnMark();
        UI_ScreenSettlerJobChooser.SUnMarkChoosen(this);
    }

    /// <summary>
    /// Does not notify the chooser, so the chooser can call it on the former row without being
    /// called back.
    /// </summary>
    public void UnMark() => SetMarked(false);

    protected override void OnStart()
    {
        Guard.Authored(uiPortrait, uiSettlerName, uiFavJob, uiButtonChoose, uiButtonCancel);
        uiButtonChoose.Clicked.Add(OnClickChoose);
        uiButtonCancel.Clicked.Add(OnClickCancel);
        // Puts the buttons in the unmarked state, whatever the template holds.
        UnMark();
    }

    private void SetMarked(bool marked)
    {
        uiButtonChoose.Owner.SetActive(!marked);
        uiButtonCancel.Owner.SetActive(marked);
    }
}
