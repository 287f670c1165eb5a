/*
 * Builds the root objects of the world in code: All makes one landscape material and hands it to
 * the level and the rain, so that what the rain helper does to it reaches the ground, roads and
 * fog drawn with it. The land's bounds size both the grass and the fog mask, and a narrower range
 * limits both camera controllers.
 */
namespace Flintmere.Scenes;

/// <summary>The game scene's share that is not UI: the camera, the level with its groups, and the weather.</summary>
public static class WorldScene
{
    private static readonly CellBounds s_land = new(-50, -50, 100, 100);
    /// <summary>
    /// Six cells inside the land on each side: -44 to 44 against -50 to 50. Change the two
    /// together, or the camera's margin to the land's edge changes.
    /// </summary>
    private static readonly CellBounds s_cameraRange = new(-44, -44, 88, 88);
    /// <summary>
    /// Both the fog mask and the camera's background take this colour, so the two match where they
    /// meet.
    /// </summary>
    private static readonly Color s_fog = Color.FromRgb(0xdfe7ee);
    private static readonly Color s_shadedGround = Color.FromRgb(0xe2f2ec);

    public static IEnumerable<SceneObject> All()
    {
        // Everything that the weather tints shares this material; only the trees have their own.
        var landscape = new Material("Landscape");
        return [MainCamera(), CameraTarget(), Level(landscape), Rain(landscape), new SceneObject("[Pool]")];
    }

    private static SceneObject MainCamera() => new SceneObject("Main Camera")
        .At(0, 0, -10)
        .With(new Camera { Size = 14, Background = s_fog }, new HandheldCameraController { range = s_cameraRange });

    /// <summary>
    /// The handlers belong to the very controller that is attached here; binding another instance
    /// would leave this one without input.
    /// </summary>
    private static SceneObject CameraTarget()
    {
        var controller = new DesktopCameraController { range = s_cameraRange };
        var input = new InputActions();
        input.Movement.Bind(controller.OnMovement);
        input.Scroll.Bind(controller.OnZoom);
        return new SceneObject("Camera Target").With(new Body(), input, controller);
    }

    private static SceneObject Level(Material landscape)
    {
        // A layer that names no scatter, as Roads, gets the zero vector.
        SceneObject Layer(string name, SortLayer layer, Vector2 scatter = default) =>
            new SceneObject(name).With(new Tilemap { Layer = layer, Material = landscape, Scatter = scatter });

        // Made without the helper, since the ground alone is mottled and starts out filled, with
        // grass in each cell of the land.
        var terrain = new Tilemap { Layer = SortLayer.Ground, Material = landscape, Mottling = s_shadedGround };
        return new SceneObject("Level")
            .Tagged("Level")
            .With(new Level(), new UT_ResetMaterial { material = landscape })
            .Containing(
                new SceneObject("Terrain").With(terrain.Fill(s_land, Assets.Get<Tile>("Tiles/grass"))),
                Layer("MiscLow", SortLayer.GroundDetail, scatter: new(0.5f, 0.25f)),
                Layer("Roads", SortLayer.Roads).With(DebugPanel.RoadMarkers()),
                Layer("Misc", SortLayer.Default, scatter: new(0.7f, 0.3f)),
                Layer("Mountains", SortLayer.Default, scatter: new(0.7f, 0.3f)),
                new SceneObject("Environment").Containing(new SceneObject("Trees")),
                new SceneObject("Buildings"),
                new SceneObject("Temp"),
                new SceneObject("Mob"),
                Fog(landscape),
                new SceneObject("StartingLocationPoint"));
    }

    private static SceneObject Fog(Material landscape)
    {
        var clouds =
            new CloudBank([Art.Get("weather/cloud-1"), Art.Get("weather/cloud-2"), Art.Get("weather/cloud-3")]);
        // Only the renderer is given the landscape material; the tilemap beside it goes without.
        return new SceneObject("Fog").With(
            new Tilemap { Layer = SortLayer.Fog },
            new FogRenderer(new FogMask(s_land, s_fog), clouds) { Layer = SortLayer.Fog, Material = landscape });
    }

    private static SceneObject Rain(Material landscape)
    {
        // At 900 drops a second, each living 0.45 seconds, about 405 are in the air at once. In
        // its life a drop falls 10.8 units and drifts 2.7 to the left.
        var drops = new ParticlePlayer(Art.Get("weather/raindrop"))
        {
            Layer = SortLayer.Overlay,
            FillsView = true,
            PerSecond = 900,
            Lifetime = 0.45f,
            Velocity = new Vector2(-6, -24),
        };
        // The helper must hold the same particle player that is attached to the Rain object below,
        // or it would steer drops that are not in the scene.
        var rain = new M_RainHelper
        {
            audioRainLoop = Sounds.Get("ambience/rain"),
            sfxThunder = Sounds.Get("effects/thunder"),
            particleSystem = drops,
            material = landscape,
            targetColDiff = 0.3f,
            colDiffPeak0 = 0,
            colDiffDown0 = 0.38f,
            colDiffPeak1 = 0.08f,
            rainFrequency = new Int2(110, 220),
            rainDuration = new Int2(22, 36),
            thunderFrequency = new Int2(8, 15),
        };
        // Thunder and the rain's sound have a source each, as only the latter repeats.
        return new SceneObject("Rain").With(drops, rain).Containing(
            new SceneObject("Thunder").With(new AudioSource(), new SFX_Self()),
            new SceneObject("Loop").With(new AudioSource { Loop = true }, new AmbientSelf()));
    }
}
