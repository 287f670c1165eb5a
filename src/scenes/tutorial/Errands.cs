/*
 * Supplies lists of remarks for building, staffing and visiting a workplace, which the curriculum
 * joins into lessons. The guide goes through a list from the top and gives the first remark whose
 * screen is open, whose condition holds and whose control can be found, so the order within each
 * list decides what the player hears.
 */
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

        // Later entries are fallbacks: if the card, for id 7 the control id7, is not shown, the
        // remark on show-all takes over, and when the build button cannot be pressed, Previous
        // leads back. In the same way, rising is said only when no Resume control is visible.
        return
        [
            new("tutorial.place")
            {
                When = M_BuildingManager.SIsBuildingStarted,
                Pick = AcceptButton,
                Highlights = false,
            },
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
            new("tutorial.choose") { Screen = "Employ", Pick = () => KeenestCandidate(id) },
        ];
    }

    /// <summary>Until the page of the building's worker is open.</summary>
    public static Remark[] VisitWorker(int id) =>
    [
        new("tutorial.visit", Pose.Explain) { Building = id },
        new("tutorial.details") { Screen = Workplace, Target = "workplace.about" },
    ];

    /// <summary>
    /// Needs BuildingInfo to be the current screen; the guide compares the remark's Screen before
    /// he asks this.
    /// </summary>
    private static bool IsOnOffer() =>
        M_ScreenManager.SGetCurrentScreen()!.Require<UI_ScreenBuildingInfo>().uiButtonBuild.Interactable;

    private static UiObject? AcceptButton() =>
        M_GameHelper.SGetGroup(M_GameHelper.Group.TEMP).GetInChildren<UI_BuildPanel>()?.uiBtnAccept.Box;

    /// <summary>
    /// A favourite job counts 1, a hated one -1 and others 0. Only a strictly higher score replaces
    /// the row held, so scores of 0, 1, 1 choose the second, and if all hate the job the first is
    /// still picked; an empty list gives null.
    /// </summary>
    private static UiObject? KeenestCandidate(int job)
    {
        UI_ElemSettlerEmploy? keenest = null;
        foreach (var child in M_ScreenManager.SGetCurrentScreen()!.Require<UI_ScreenEmploy>().uiContainer.Children)
        {
            if (child.Get<UI_ElemSettlerEmploy>() is { } row && (keenest is null || Liking(row) > Liking(keenest)))
            {
                keenest = row;
            }
        }

        return keenest?.uiEmployButton.Box;

        int Liking(UI_ElemSettlerEmploy row)
        {
            if (row.settler.FavoriteJob == job)
            {
                return 1;
            }

            return row.settler.HatedJob == job ? -1 : 0;
        }
    }
}
