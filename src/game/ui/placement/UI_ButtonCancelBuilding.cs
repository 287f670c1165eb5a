/*
 * Aborts the building in progress, then hides its own object.
 */
namespace Flintmere;

public sealed class UI_ButtonCancelBuilding : Component
{
    public void OnClickCancelBuilding()
    {
        M_BuildingManager.SAbortBuilding();
        Owner.SetActive(false);
    }
}
