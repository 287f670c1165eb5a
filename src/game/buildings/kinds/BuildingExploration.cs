namespace Flintmere;

/// <summary>While it is staffed, its screen can send out explorations.</summary>
public sealed class BuildingExploration : BuildingWithWorker, IBuildingExploration
{
    public override ISAV_Building GetSav() => new SAV_BuildingExploration(this);

    protected override void ShowScreen() => UI_ScreenBuildingExploration.SShowBuilding(this);
}
