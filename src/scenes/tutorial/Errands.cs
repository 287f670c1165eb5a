using static Flintmere.Scenes.Presenter;

namespace Flintmere.Scenes;

/// <summary>The remarks that lead through the chores which several lessons share, from any point of them.</summary>
internal static class Errands
{
    private const string Workplace = "Production";

    /// <summary>Until a building of the template is finished.</summary>
    public static Remark[] Build(int id, string whyKey, string pickKey)
    {
        bool IsMissing() => Village.Find(id) is null;
        bool IsRising() => !IsMissing() && !Village.IsReady(id);
        bool IsOnOffer() => Remark.FindShown(M_ScreenManager.SGetCurrentScreen()!, "build.build")?.Get<Button>()?.Interactable == true;

        return
        [
            new("tutorial.place") { When = M_BuildingManager.SIsBuildingStarted, Target = Guide.AcceptButton, Highlights = false },
            new(whyKey) { When = IsMissing, Target = "BuildButton" },
            new(pickKey) { Screen = "Build", When = IsMissing, Target = $"id{id}" },
            new("tutorial.show-all") { Screen = "Build", When = IsMissing, Target = "build.all" },
            new("tutorial.pay") { Screen = "BuildingInfo", When = IsOnOffer, Target = "build.build" },
            new("tutorial.not-yet") { Screen = "BuildingInfo", When = IsMissing, Target = "Previous" },
            new("tutorial.paused", Pose.Worried) { When = IsRising, Target = "Resume", Highlights = false },
            new("tutorial.rising", Pose.Explain) { When = IsRising },
        ];
    }

    /// <summary>Until somebody works in the finished building.</summary>
    public static Remark[] Staff(int id, string whyKey)
    {
        bool IsVacant() => Village.IsReady(id) && !Village.IsStaffed(id);

        return
        [
            new(whyKey) { When = IsVacant, Building = id },
            new("tutorial.vacancy") { Screen = Workplace, When = IsVacant, Target = "workplace.employ" },
            new("tutorial.hire") { Screen = "Employ", Target = "settlers.employ" },
            new("tutorial.choose") { Screen = "Employ", Target = "settlers.choose" },
        ];
    }

    /// <summary>Until the page of the building's worker is open.</summary>
    public static Remark[] VisitWorker(int id) =>
    [
        new("tutorial.visit", Pose.Explain) { Building = id },
        new("tutorial.details") { Screen = Workplace, Target = "workplace.about" },
    ];
}
