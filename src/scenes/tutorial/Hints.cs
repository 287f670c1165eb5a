/*
 * Lays out a column of hidden tips and the signs that open and close them. Compose makes the signs
 * first, each an object that a Watch switches every frame by its test, and then builds the tips
 * with conditions that look at those signs or at the time elapsed. Each sign also needs
 * AreWelcome, so all of them go dark while the guide teaches.
 */
namespace Flintmere.Scenes;

/// <summary>Short tips under the date, each given once in a new game, at the moment when a newcomer needs it.</summary>
internal sealed class Hints(Guide guide)
{
    private const float Width = 600;
    private const float Height = 76;
    private const float ReadingSeconds = 12;
    private const int LowStock = 120;

    private readonly SceneObject _signs = new("Signs");

    public UiObject Compose()
    {
        var placing = Sign("Placing", M_BuildingManager.SIsBuildingStarted);
        // Reads the placing sign, so that one has to be made first; the check keeps this sign off
        // while a building is being placed.
        var homeless = Sign("Homeless", () => M_BuildingManager.SGetBuildingsCount() == 0 && !placing.IsActiveSelf);
        var vacancy = Sign("Vacancy", Village.HasVacancy);
        // Not simply the reverse of vacancy: when tips are unwelcome both signs are off, so the
        // vacancy tip is closed by a filled post and not by a lesson starting.
        var staffed = Sign("Staffed", () => !Village.HasVacancy());
        var discovery = Sign("Discovery", () => M_BuildingManager.SGetCurrentBuildingTier() > 0);
        var hunger = Sign("Hunger", IsFoodRunningOut);

        var tree =
            Hint("icons/tech-tree", "hints.tree", new HintDefault(), new HNT_CondOpen_OnListening(), AfterReading());
        var hints = Column(
            Hint("icons/house", "hints.first-house", new HintDefault(), Once(homeless), While(homeless)),
            Hint("icons/build", "hints.placing", new HintDefault(), Once(placing), While(placing)),
            Hint("icons/alert", "hints.vacancy", new HintDefault(), Once(vacancy), Until(staffed)),
            Hint("icons/explore", "hints.ground", new HintChain { nextHint = tree }, Once(discovery), AfterReading()),
            tree,
            Hint("icons/food", "hints.hunger", new HintDefault(), Once(hunger), AfterReading()));
        hints.Named("Shown").Spaced(4).With(new M_HintsManager());

        // A notch pushes the date down.
        var room = new UI_DoIfCutout
        {
            withoutCutout = new UiObject("Room").Tall(80),
            withCutout = new UiObject("Room").Tall(136),
        };
        var underDate = Column(room.withoutCutout, room.withCutout, hints).Spaced(0).Pinned(Anchors.Top).With(room);
        return Layer("Hints", _signs, underDate).Untouchable().With(new UnseenUnderScreens());
    }

    /// <summary>
    /// Both must hold: with 100 in stock, 10 made and 12 eaten a month warn, while 12 and 12 do
    /// not.
    /// </summary>
    private static bool IsFoodRunningOut() =>
        M_GameplayResources.SGetFood() < LowStock
        && M_BuildingManager.SGetFoodPerMonth() < M_SettlersManager.SGetUpkeepPerMonth();

    private static UiObject Hint(string icon, string key, params ReadOnlySpan<Component> parts)
    {
        // Both animations belong to the inner plate, so the outer object keeps its place and size
        // in the column while the plate moves.
        var leaving =
            new UI_AnimMoveOnDemand { moveY = true, moveYPosition = 300, durationY = 0.4f, useLocalCoords = true };
        var coming = new UI_FadeInSelf { time = 0.25f, runOnEnable = true, useUnscaledTime = true };
        var plate = Plate(Icon(icon, 44), Paragraph(key).Growing()).Stretched().With(coming, leaving);
        return new UiObject(key).Sized(Width, Height).Containing(plate).With(parts).Hidden();
    }

    private static HNTCondOpen_IsActive Once(SceneObject sign) => new() { target = sign, isListening = true };

    private static HNTCondClose_IsntActive While(SceneObject sign) => new() { target = sign };

    private static HNTCondClose_IsActive Until(SceneObject sign) => new() { target = sign };

    private static HNTCondClose_TimeExpired AfterReading() => new() { time = ReadingSeconds };

    /// <summary>
    /// In a tutorial game tips wait for a first building, so the homeless one, which needs a count
    /// of zero, cannot open there.
    /// </summary>
    private bool AreWelcome() => !guide.IsTeaching && M_LoadingManager.SGetCurrentLoadingType() switch
    {
        LoadingType.NEW_GAME => true,
        LoadingType.TUTORIAL_GAME => M_BuildingManager.SGetBuildingsCount() > 0,
        _ => false,
    };

    /// <summary>Conditions watch objects, so this makes one that is active while something holds.</summary>
    private SceneObject Sign(string name, Func<bool> holds)
    {
        var sign = new SceneObject(name).Hidden();
        // The watch sits on the holder, not on the sign, so it is not switched off together with
        // it.
        _signs.Containing(sign).With(new Watch(sign, () => AreWelcome() && holds()));
        return sign;
    }

    private sealed class Watch(SceneObject sign, Func<bool> holds) : Component
    {
        protected override void OnFrame() => sign.SetActive(holds());
    }
}
