/*
 * Keeps the ids of the settlers who live here, and reads from the building data how many it
 * provides for; the assigning methods don't compare the two.
 */
namespace Flintmere;

public sealed class BuildingHouse : BuildingBase, IBuildingHouse
{
    private readonly List<Guid> m_assignedSettlers = [];

    public int GetProvidedSettlers() => data.m_produces.m_settlers;

    public void AssignSettler(Guid newSettler) => m_assignedSettlers.Add(newSettler);

    public void AssignSettles(List<Guid> settlers) =>
        m_assignedSettlers.AddRange(settlers ?? throw new ArgumentNullException(null, "List of Guid cannot be null!"));

    /// <summary>
    /// Hands out the live list, so a caller who changes it changes the house.
    /// </summary>
    public List<Guid> GetSettlers() => m_assignedSettlers;

    public override ISAV_Building GetSav() => new SAV_BuildingHouse(this);

    public override void OnClick()
    {
        if (state == BuildingState.READY)
        {
            UI_ScreenBuildingHouse.SShowBuilding(this);
        }
    }
}
