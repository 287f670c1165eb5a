/*
 * Checks that the fog opens, stops at its limits and can be replayed. The game's fog is asked in
 * two ways, through the camera's cover (IsCovered) and through the map (SIsHidden), since what is
 * drawn and what the rules treat as hidden must agree. The last test runs a separate FogMechanics
 * on a tilemap, reading the alpha of its cells.
 */
namespace Flintmere.Tests;

public sealed class FogTests
{
    [Fact]
    public void TheFogOpensRoundTheStartOverFourSeconds()
    {
        using var game = Play.Menu();
        game.OpenPlayScreen();
        game.Click("menu.new-game");
        game.AwaitGame();

        // After one second the opening has passed 10 but not 32. The later runs bring the total to
        // 4.1 seconds, when it is complete and the map's border lies at 33, itself still hidden.
        game.Run(1);
        Assert.Equal([false, true], [IsCovered(10), IsCovered(32)]);
        game.Run(1.1f);
        game.CloseScreens();
        game.Run(2);
        Assert.Equal([false, true], [IsCovered(32), IsCovered(44)]);
        Assert.Equal([false, true], [M_MapManager.SIsHidden(new(32.9f, 0, 0)), M_MapManager.SIsHidden(new(33, 0, 0))]);

        M_GameHelper.SSetGroupActive(M_GameHelper.Group.FOG, false);
        Assert.False(IsCovered(44) || M_MapManager.SIsHidden(new(44, 0, 0)));
    }

    [Fact]
    public void TheRevealButtonOpensTheFogWhereThePlayerClicks()
    {
        using var game = Play.NewGame();
        // Zooming out brings x = 46 into view, so that it can be clicked.
        game.TurnWheel(-16);

        game.Click("hud.reveal");
        game.ClickWorld(new Vector3(46, 0, 0));
        game.Run(3.1f);

        Assert.False(IsCovered(52) || M_MapManager.SIsHidden(new(52, 0, 0)));
    }

    [Fact]
    public void RevealsStopAtAHundredAndNeverShowTheMapsEdge()
    {
        using var game = Play.NewGame();
        // The opening at the start of the game is one reveal, and these 99 make a hundred. The one
        // at 80 comes after that and must have no effect.
        for (var i = 0; i < 99; i++)
        {
            M_MapManager.SRevealMap(new Vector2(190, 0), 30, 0);
        }

        M_MapManager.SRevealMap(new Vector2(80, 0), 10, 0);
        game.Step(2);

        // The reveals round 190 reach as far as 220, yet 205 stays covered because it is too near
        // the map's edge.
        Assert.Equal([false, true, true], [IsCovered(180), IsCovered(205), IsCovered(80)]);
    }

    [Fact]
    public void TiledFogFadesOutwardsKeepsASoftRimAndIsReplayedFromItsRecord()
    {
        using var game = Play.NewGame();
        var tilemap = M_GameHelper.SGetGroup(M_GameHelper.Group.FOG).Require<Tilemap>();
        tilemap.Fill(new CellBounds(-12, -12, 24, 24), new FogTile());
        var fog = new FogMechanics();

        fog.RevealFog(Vector2.Zero, 10, 1);
        Assert.Equal([0, 0, 0.8f, 1], AlphasOnceOpen(fog));

        var restored = new FogMechanics();
        restored.ApplySAV(fog.GetSAV());
        var snapshot = new SAV_FogData(tilemap);
        // Painting each cell white again closes the fog, so the restored object can reach the same
        // alphas only by replaying its record.
        Array.ForEach(snapshot.cells, cell => tilemap.SetColor(cell.position, Color.White));
        Assert.Equal([0, 0, 0.8f, 1], AlphasOnceOpen(restored));

        float[] AlphasOnceOpen(FogMechanics mechanics)
        {
            for (var frame = 0; frame < 200; frame++)
            {
                game.Step();
                // This object does not belong to the game, so the test must update it by hand
                // after each frame.
                mechanics.Update();
            }

            return Array.ConvertAll([0, 8, 9, 10], x => MathF.Round(tilemap.GetColor(new Cell(x, 0)).A, 2));
        }
    }

    /// <summary>
    /// Having no camera cover counts as uncovered.
    /// </summary>
    private static bool IsCovered(float x) => Camera.Main!.Cover?.Covers(new Rect(x, 0, 1, 1)) ?? false;
}
