namespace Flintmere.Scenes;

/// <summary>The object itself is the point on the ground, with the shadow; the creature flies above it.</summary>
internal static class Pterodactyl
{
    private const float Altitude = 5;
    private const float FallSeconds = 1.1f;
    private const float FadeSeconds = 0.3f;

    // Wider than the drawing, since it is a moving target.
    private static readonly Outline s_reach = Outline.Ellipse(new Vector2(6, 5), new Vector2(0.2f, 0.2f));

    public static SceneObject Compose()
    {
        var mob = new MOB_Pterodactyl();

        // Out of the western fog and over the first huts.
        var spawns = new MobSpawnSetup
        {
            spawnPoints = [new(-120, 0, 0), new(-120, 5, 0), new(-120, 10, 0), new(-120, 15, 0)],
            timeBetweenSpawns = new Int2(70, 130),
        };
        return new SceneObject("Pterodactyl")
            .With(
                mob,
                spawns,
                new RoutineFly { direction = new Vector2(1, -0.1f), speed = 5 },
                new AudioSource(),
                new SFX_Self { clip = Sounds.Get("effects/pterodactyl") })
            .Containing(Shade(mob), Model(mob));
    }

    private static SceneObject Model(MOB_Pterodactyl mob)
    {
        var sprite = new SpriteRenderer { Layer = SortLayer.Air, Order = 1 };
        var target = new HitMesh(s_reach);
        var flight = new Animator(AnimationClip.OfFrames("Fly", sprite, Art.Sequence("pterodactyl/fly")));
        var tumble = Art.Sequence("pterodactyl/fall");

        // In front of the town, so that it takes the tap, but behind a carried building, whose drag it would block.
        var model = new SceneObject("Model").At(0, Altitude, UT_BuildSystem.CarriedZ / 2);
        var fall = new AnimationClip("Fall", FallSeconds)
        {
            Pose = time =>
            {
                var progress = time / FallSeconds;
                flight.Enabled = target.Enabled = false;
                sprite.Sprite = tumble.At(time);
                sprite.Color = Fading(time);
                model.LocalPosition = model.LocalPosition with { Y = Altitude * (1 - progress) * (1 + (2 * progress)) };
            },
            Cues = [new Cue(FallSeconds, mob.MarkToDestroy)],
        };
        mob.animDieModel = new Animator(fall) { Enabled = false };
        return model.With(sprite, target, new TapTarget(mob.OnClick), flight, mob.animDieModel);
    }

    private static SceneObject Shade(MOB_Pterodactyl mob)
    {
        var sprite = new SpriteRenderer(Art.Get("pterodactyl/shadow")) { Layer = SortLayer.Air };
        var vanish = new AnimationClip("Vanish", FallSeconds) { Pose = time => sprite.Color = Fading(time) };
        mob.animDieShade = new Animator(vanish) { Enabled = false };
        return new SceneObject("Shade").With(sprite, mob.animDieShade);
    }

    private static Color Fading(float time) => Color.White.WithAlpha(MathF.Min((FallSeconds - time) / FadeSeconds, 1));

    /// <summary>Answers the press itself: by the time of the release the creature may have flown on.</summary>
    private sealed class TapTarget(Action tapped) : Component, IPressHandler
    {
        public void OnPointerDown(PointerEvent pointer) => tapped();

        public void OnPointerUp(PointerEvent pointer)
        {
        }
    }
}
