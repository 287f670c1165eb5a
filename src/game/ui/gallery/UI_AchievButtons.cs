/*
 * Switches the gallery between its building and convention panels. Both click handlers go through
 * Select, where a single flag sets the panels and the button backgrounds, so one tab is on and the
 * other off.
 */
namespace Flintmere;

/// <summary>The gallery's two tabs.</summary>
public sealed class UI_AchievButtons : Component
{
    public SceneObject uiBuildings = null!;
    public SceneObject uiConventions = null!;
    public Button uiBtnBuildings = null!;
    public Button uiBtnConventions = null!;
    public SceneObject uiBgBtnBuildings = null!;
    public SceneObject uiBgBtnConventions = null!;

    public void OnClickBuildings() => Select(buildings: true);

    public void OnClickConventions() => Select(buildings: false);

    protected override void OnStart()
    {
        Guard.Authored(
            uiBuildings,
            uiConventions,
            uiBtnBuildings,
            uiBtnConventions,
            uiBgBtnBuildings,
            uiBgBtnConventions);
        uiBtnBuildings.Clicked.Add(OnClickBuildings);
        uiBtnConventions.Clicked.Add(OnClickConventions);
        // Puts the objects into a known state at the start, whatever was active in the scene.
        OnClickBuildings();
    }

    private void Select(bool buildings)
    {
        uiBgBtnBuildings.SetActive(buildings);
        uiBgBtnConventions.SetActive(!buildings);
        uiBuildings.SetActive(buildings);
        uiConventions.SetActive(!buildings);
    }
}
