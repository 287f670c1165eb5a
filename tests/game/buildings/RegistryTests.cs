/*
 * Registers buildings that were put into the scene without the usual placing, either by handing
 * them over or by a scan. They have no id at that moment, so the manager must pick up the ids they
 * receive within the next frames and then find and demolish them by these.
 */
namespace Flintmere.Tests;

public sealed class RegistryTests
{
    public static TheoryData<string> Registrations => ["added", "scanned"];

    [Theory]
    [MemberData(nameof(Registrations))]
    public void ABuildingRegisteredBeforeItHasAnIdIsFoundAndDemolishedByIt(string registration)
    {
        using var game = Play.NewGame();
        var site = new BuildSites(game.Template("Hide Tent")).Best()!.Value;
        var tents = new[] { site, site + new Vector3(-16, 0, 0) }.Select(position => game.Template("Hide Tent")
            .InstantiateBuilding(position, M_GameHelper.Group.BUILDINGS).Require<IBuilding>()).ToList();
        Assert.All(tents, tent => Assert.Equal(Guid.Empty, tent.GetId()));
        if (registration == "added")
        {
            M_BuildingManager.SAddBuildings(tents);
        }
        else
        {
            M_BuildingManager.GetInstance().ScanBuildings();
        }

        // Two registered buildings still carry the empty id, yet looking it up must not return one
        // of them.
        Assert.Null(M_BuildingManager.SGetBuilding(Guid.Empty));
        game.Step(2);

        Assert.All(tents, tent => Assert.Same(tent, M_BuildingManager.SGetBuilding(tent.GetId())));
        M_EventsManager.SPublishEvent(new EV_ComDestroyBuilding(tents[1].GetId()));
        game.Step(2);
        // Only the second tent goes, which shows that the two did not end up under one id.
        Assert.Equal([tents[0]], game.Buildings);
        Assert.Null(M_BuildingManager.SGetBuilding(tents[1].GetId()));
    }
}
