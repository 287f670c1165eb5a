/*
 * On each click, flips the map groups chosen by the two flags and leaves the others alone.
 */
namespace Flintmere;

/// <summary>Makes its button hide and show layers of the map.</summary>
public sealed class D_TilemapDisabler : Component
{
    public bool disableMisc;
    public bool disableMountains;

    public void OnClick()
    {
        ToggleIf(disableMisc, M_GameHelper.Group.MISC);
        ToggleIf(disableMountains, M_GameHelper.Group.MOUNTAINS);
    }

    protected override void OnStart() => Require<Button>().Clicked.Add(OnClick);

    private static void ToggleIf(bool wanted, M_GameHelper.Group group)
    {
        if (wanted)
        {
            // Asks the group for its state instead of remembering it, so changes made elsewhere
            // are respected.
            M_GameHelper.SSetGroupActive(group, !M_GameHelper.SGetGroup(group).IsActiveSelf);
        }
    }
}
