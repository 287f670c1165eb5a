/*
 * Checks that a world comes back from its save unchanged, that nothing of it leaks into the next
 * game and that a record which does not fit fails without harm to the files. Some tests go through
 * save files and menus, others hand records straight to M_MapManager or MapLoader. A restore waits
 * for its assets and finishes frames after the request, which is why the tests step or wait.
 * Worlds and files are compared as snapshots taken before and after.
 */
namespace Flintmere.Tests;

public sealed class MapSaveTests
{
    [Fact]
    public void ALoadedGameHasTheSameWorldAndTheNextGameItsOwn()
    {
        using var game = Play.NewGame();
        var outpost = new Vector3(60, 0, 0);
        M_MapManager.SRevealMap(outpost.XY(), 10, 1);
        // Mirroring one tile makes its transform part of what the save must bring back;
        // DescribeWorld reads it as M11.
        M_MapManager.SGetTerrain().SetTransform(Cell.Zero, Matrix3x2.CreateScale(-1, 1));
        game.Tread(RoadSteps.EastWest, times: 6);
        game.Tread([new(-1, 2), new(0, 2), new(1, 2)], times: 3);
        var before = DescribeWorld();

        game.SaveAndRestart();

        Assert.Equal(before, DescribeWorld());
        Assert.False(M_MapManager.SIsHidden(outpost));

        // The next game starts in the same process, so reveals and worn roads left in static
        // managers would show here.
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

        // The restore has not run yet, so the tilemaps do not hold this record's world. Saving now
        // must hand back the pending record itself.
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
        // Elements are evaluated in order. In the first frame the second request replaces the
        // first, so nothing is restored; in the next frame one restore runs, not two.
        Assert.Equal([0, 1], [RestoresAfterAFrame(), RestoresAfterAFrame()]);

        loader.LoadMap(record);
        // The request is still pending when it is cleared, so the count must stay at 1.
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
        // One unknown scene path is enough to make the whole restore fail and send the game back
        // to the main menu.
        damaged.tilemapsData.hills.m_tilemapScenePath = "Level/Nowhere";

        var faults = game.ExpectFaults(() =>
        {
            M_MapManager.SSetSav(damaged);
            game.WaitUntil(() => game.Scene == SceneNames.MainMenu, seconds: 5);
        });

        Assert.Contains(faults, fault => fault.Message.Contains("Tilemap: Level/Nowhere not found."));
        // With no whole map in place, asking for a record must throw, so that a half-restored
        // world cannot be written to a save.
        Assert.Throws<InvalidOperationException>(M_MapManager.SGetSav);
    }

    /// <summary>
    /// Each entry spoils one value, such as 101 reveals where a hundred fit. The key is also the
    /// case name given to the test, which looks up the action by it.
    /// </summary>
    private static readonly Dictionary<string, Action<Dictionary<string, ISave>>> s_misfits = new()
    {
        ["more reveals than room"] = saves => Fog(saves).m_revealCount = 101,
        ["fewer reveals than none"] = saves => Fog(saves).m_revealCount = -1,
        ["a short array of reveals"] = saves => Fog(saves).m_revealRadiusInner = new float[3],
        ["roads short of the map"] = saves => Roads(saves).roads = Roads(saves).roads[..^100],
        ["no roads"] = saves => Roads(saves).roads = null!,
    };

    public static TheoryData<string> Misfits => [.. s_misfits.Keys];

    [Theory]
    [MemberData(nameof(Misfits))]
    public void AFogOrRoadRecordThatDoesNotFitFailsTheLoadAndChangesNoFile(string misfit)
    {
        using var game = Play.NewGame();
        game.Save(1);
        var (saves, path) = (M_SaveManager.GetInstance(), game.PathOf("Saves/save1.sav"));
        // The slot is read back into an object, spoiled in memory and written over the same file,
        // so the damage reaches the game by the normal loading path.
        saves.ReadSAV(1);
        var save = saves.GetLastSAV()!;
        s_misfits[misfit](save.saves);
        saves.SaveAsync(save, path);
        M_SaveManager.SGetMetadataSav(1); // after the write
        // Taken after the damage is on disk and before the restart, so anything written by the
        // failed load shows as a difference.
        var files = SaveFiles(game);
        game.Restart();
        game.OpenPlayScreen();

        game.ExpectFaults(() =>
        {
            game.Click("Slot1");
            game.WaitUntil(() => game.IsShown("LoadFailed"), seconds: 10);
        });

        game.Click("menu.failure-ok");
        Assert.Equal(files, SaveFiles(game));
        // The failed load must leave no remains: a new game has to start and wear its roads from
        // nothing.
        game.StartNewGame();
        game.Tread(RoadSteps.EastWest, times: 3);
        Assert.Equal("roads/track-ew", RoadSteps.SpriteAt(Cell.Zero));
    }

    /// <summary>
    /// Returns the object held by the save itself, so setting a field on it changes what is written
    /// next.
    /// </summary>
    private static M_FogMechanicsGPU.DAT_RevealRequests Fog(Dictionary<string, ISave> saves) =>
        ((M_FogMechanicsGPU.SAV_FogMechGPU)saves[nameof(M_FogMechanicsGPU)]).data;

    private static SAV_Roads Roads(Dictionary<string, ISave> saves) => (SAV_Roads)saves[nameof(M_RoadsManager)];

    /// <summary>
    /// Keyed by file name, so an added or missing file fails the comparison as well as changed
    /// bytes.
    /// </summary>
    private static Dictionary<string, byte[]> SaveFiles(GameDriver game) =>
        Directory.GetFiles(game.PathOf("Saves")).ToDictionary(file => Path.GetFileName(file), File.ReadAllBytes);

    /// <summary>
    /// Describes each tree and each terrain cell as text, which can still be compared after a
    /// restart has replaced the live objects. A layer without a persistent tile adds just its
    /// comma, so ids cannot slip from one layer to another.
    /// </summary>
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
