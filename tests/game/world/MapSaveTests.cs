namespace Flintmere.Tests;

public sealed class MapSaveTests
{
    [Fact]
    public void ALoadedGameHasTheSameWorldAndTheNextGameItsOwn()
    {
        using var game = Play.NewGame();
        var outpost = new Vector3(60, 0, 0);
        M_MapManager.SRevealMap(outpost.XY(), 10, 1);
        M_MapManager.SGetTerrain().SetTransform(Cell.Zero, Matrix3x2.CreateScale(-1, 1));
        game.Tread(RoadSteps.EastWest, times: 6);
        game.Tread([new(-1, 2), new(0, 2), new(1, 2)], times: 3);
        var before = DescribeWorld();

        game.SaveAndRestart();

        Assert.Equal(before, DescribeWorld());
        Assert.False(M_MapManager.SIsHidden(outpost));

        game.LeaveToMenu();
        game.StartNewGame();

        Assert.True(M_MapManager.SIsHidden(outpost));
        Assert.Null(RoadSteps.SpriteAt(Cell.Zero));
        game.Tread(RoadSteps.EastWest, times: 3);
        Assert.Equal("roads/track-ew", RoadSteps.SpriteAt(Cell.Zero));
    }

    [Fact]
    public void WhileARestoreIsPendingItsRecordIsWhatIsSaved()
    {
        using var game = Play.NewGame();
        var record = M_MapManager.SGetSav();

        M_MapManager.SSetSav(record);

        Assert.Same(record.tilemapsData, M_MapManager.SGetSav().tilemapsData);
    }

    [Fact]
    public void OnlyTheLatestRestoreCountsAndClearingCancelsIt()
    {
        using var game = Play.NewGame();
        var (loader, record, restores) = (new MapLoader(), MapLoader.GenerateTilemapData(), 0);
        loader.DoOnLoad(() => restores++);

        // The second request is made just before the first one's collections arrive, and its own come a frame later.
        Assets.Load<DAT_SORoads>(M_RoadsManager.ADDR_ROADS).Then(_ => loader.LoadMap(record));
        loader.LoadMap(record);
        Assert.Equal([0, 1], [RestoresAfterAFrame(), RestoresAfterAFrame()]);

        loader.LoadMap(record);
        loader.Clear();
        Assert.Equal(1, RestoresAfterAFrame());

        int RestoresAfterAFrame()
        {
            game.Step();
            loader.Update();
            return restores;
        }
    }

    [Fact]
    public void AMapThatCannotBeRestoredEndsTheGameUnsaved()
    {
        using var game = Play.NewGame();
        var damaged = M_MapManager.SGetSav();
        damaged.tilemapsData.hills.m_tilemapScenePath = "Level/Nowhere";

        var faults = game.ExpectFaults(() =>
        {
            M_MapManager.SSetSav(damaged);
            game.WaitUntil(() => game.Scene == SceneNames.MainMenu, seconds: 5);
        });

        Assert.Contains(faults, fault => fault.Message.Contains("Tilemap: Level/Nowhere not found."));
        Assert.Throws<InvalidOperationException>(M_MapManager.SGetSav);
    }

    private static List<string> DescribeWorld()
    {
        var layers = M_GameHelper.SGetGroup(M_GameHelper.Group.LEVEL).GetAllInChildren<Tilemap>();
        return
        [
            .. M_MapManager.SGetTrees().Children.Select(tree => $"{tree.Name} {tree.Position}"),
            .. M_MapManager.SGetTerrain().Bounds.Cells().Select(cell => string.Join(
                ' ',
                string.Concat(
                    layers.Select(layer => $"{(layer.GetTile(cell) as UT_IPersistentAsset)?.GetPersistentId()},")),
                M_MapManager.SGetTerrain().GetTransform(cell).M11,
                M_MapManager.SIsAvailableTile(cell),
                M_MapManager.SGetTileCostFactor(cell),
                M_MapManager.SIsHidden(IsoGrid.CellCenter(cell)))),
        ];
    }
}
