namespace Flintmere.Tests;

/// <summary>
/// The guide's arrow over a building, the sign that asks for its worker and its picture are one target: a press on
/// one of them let go on another opens it. The sign bobs under the arrow, so a steady hand meets both as well.
/// </summary>
public sealed class BuildingClickTests
{
    private const string Arrow = "UI/BuildingArrow/Surface";
    private const string Sign = $"UI/{UT_BuildingUIHelper.MarkerName}/Bobber/Surface";
    private const string Picture = "Body/Surface";

    /// <summary>The picture of the tent, which stands just above the berry gatherers.</summary>
    private const string Tent = "tent";

    /// <summary>How far over and under a spot a press still lands on the same part, in pixels: it bobs.</summary>
    private const float Margin = 3;

    /// <summary>Where the press lands, where it is let go, and the screen that it opens.</summary>
    public static TheoryData<string, string, string?> Releases => new()
    {
        { Arrow, Arrow, "Production" },
        { Arrow, Sign, "Production" },
        { Arrow, Picture, "Production" },
        { Sign, Arrow, "Production" },
        { Sign, Sign, "Production" },
        { Sign, Picture, "Production" },
        { Picture, Arrow, "Production" },
        { Picture, Sign, "Production" },
        { Picture, Picture, "Production" },
        { Arrow, Tent, null },
        { Sign, Tent, null },
        { Tent, Picture, null },
        { Tent, Arrow, null },
    };

    [Theory]
    [MemberData(nameof(Releases))]
    public void APressOnTheArrowTheSignOrTheBuildingLetGoOnAnotherOfThemOpensIt(
        string pressed,
        string released,
        string? opened)
    {
        using var game = AtTheIdleBerryGatherers(DeviceType.Desktop);

        game.QueuePointer(SpotOn(game, pressed), TouchPhase.Began);
        game.Step();
        game.QueuePointer(SpotOn(game, released), TouchPhase.Ended);
        game.Step();

        Assert.Equal(opened, game.Screen);
    }

    [Theory]
    [InlineData(DeviceType.Desktop)]
    [InlineData(DeviceType.Handheld)]
    public void ADragFromTheArrowOpensNothing(DeviceType device)
    {
        using var game = AtTheIdleBerryGatherers(device);
        var from = SpotOn(game, Arrow);
        var to = from + new Vector2(160, 90);
        var view = Camera.Main!.Owner.Position;
        Assert.Null(Input.HitTest(to)?.GetInParents<IBuilding>());

        game.Drag(from, to);

        Assert.Null(game.Screen);
        Assert.True(device == DeviceType.Desktop || Camera.Main.Owner.Position != view);
    }

    private static GameDriver AtTheIdleBerryGatherers(DeviceType device)
    {
        var game = Play.Menu(device: device);
        game.StartTutorial();
        game.FollowTutorial(until: "tutorial.berries-idle", placing: Placing.BelowTheLast);
        game.WaitUntil(() => Input.IsSteady, Input.SettlingSeconds * 2);
        return game;
    }

    /// <summary>A point of the screen where a press lands on that part, and still would a little above or below.</summary>
    private static Vector2 SpotOn(GameDriver game, string part)
    {
        var (building, path) = part == Tent ? (game.Buildings[0], Picture) : (game.Buildings[1], part);
        var surface = building.Owner.Find(path) ?? throw new PlaytestException($"{building.GetName()} has no {path}.");
        var bounds = surface.Require<HitMesh>().Mesh!.Bounds;
        for (var y = 0.1f; y < 1; y += 0.1f)
        {
            for (var x = 0.1f; x < 1; x += 0.1f)
            {
                var world = surface.ToWorld(bounds.Min + (bounds.Size * new Vector2(x, y)));
                var spot = Camera.Main!.WorldToScreen(world.WithZ());
                if (Input.HitTest(spot) == surface && Input.HitTest(spot + new Vector2(0, Margin)) == surface
                    && Input.HitTest(spot - new Vector2(0, Margin)) == surface)
                {
                    return spot;
                }
            }
        }

        throw new PlaytestException($"Nothing of {surface.Path} can be clicked.");
    }
}
