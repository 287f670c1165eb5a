/*
 * Fills its tiles from startIds and waits for a click, which builds the tree around the chosen
 * template and hides the chooser. UI_TechTreeScreen switches the chooser's object on in its
 * OnStart.
 */
namespace Flintmere;

/// <summary>Offers three templates to start from, until the first one is picked.</summary>
public sealed class UI_TechTreeChooser : Component
{
    private const int Entries = 3;

    public List<UI_TechTreeCurrBuilding> builingComps = [];
    public List<int> startIds = [];

    public void OnClick(int id)
    {
        UI_TechTreeHelper.SGenerateForBuilding(id);
        Owner.SetActive(false);
    }

    protected override void OnStart()
    {
        if (builingComps.Count < Entries || builingComps.Count != startIds.Count)
        {
            throw new CE_ComponentNotFullyInitialized();
        }

        // The lists are paired by position, and pairs beyond the third are left unused.
        foreach (var (entry, id) in builingComps.Zip(startIds).Take(Entries))
        {
            var template = Guard.Found(M_BuildingManager.SGetDatBuilding(id));
            entry.Setup(M_BuildingManager.SGetIconDatBuilding(template), template.m_name, template.m_id);
            entry.eventOnClick += OnClick;
        }
    }
}
