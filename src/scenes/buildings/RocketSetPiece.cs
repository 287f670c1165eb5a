/*
 * Builds the launch scene on a rocket building's body and shows it only while the building is
 * READY. The Rocket and RockXAstro components are created first, because the factories below fill
 * in their animators and bind their methods as cues; RockXManager then receives both together with
 * the pad. Movement is computed in the Pose functions of clips, while sounds and callbacks hang on
 * cues along the same timelines. The ship's animators start disabled, and the smoke and astronaut
 * start hidden, so each waits to be switched on.
 */
using Trigger = Flintmere.RockXAstro.AnimTrigger;

namespace Flintmere.Scenes;

/// <summary>The astronaut's walk and the rocket's flight, about the centre of the launch pad.</summary>
internal static class RocketSetPiece
{
    /// <summary>
    /// Seconds into the flight clip, not a duration of its own. The flame shows after half of it,
    /// at 1 s, and the climb starts at 2 s.
    /// </summary>
    private const float LiftOff = 2;
    private const float FlightSeconds = 8;

    private static readonly Vector2 s_stand = new(0, 0.44f);
    private static readonly Vector2 s_gate = new(-4.6f, -2.4f);
    private static readonly Vector2 s_steps = new(-1.94f, -1.56f);

    /// <summary>
    /// The pad must already sit on its object, since the manager is added to pad.Owner.
    /// </summary>
    public static void AddTo(BuildingProd pad, SceneObject body)
    {
        var rocket = new Rocket();
        var astronaut = new RockXAstro();
        var piece = new SceneObject("SetPiece").Hidden().Containing(
            Smoke(out rocket.smoke1Animator, body, -1.4f),
            Smoke(out rocket.smoke2Animator, body, 1.4f),
            Ship(rocket, body),
            Astronaut(astronaut, body));
        body.Containing(piece);
        pad.Owner.With(new RockXManager { rocket = rocket, buildingProd = pad, astro = astronaut });
        pad.AddListenerStateChanged((_, state) => piece.SetActive(state == BuildingState.READY));
    }

    /// <summary>
    /// A greater depth lies further forward: flame -0.02, hull -0.04, smoke -0.06, astronaut -0.08.
    /// All are anchored to the body, so they sort with the building and not by where they have
    /// moved.
    /// </summary>
    private static SpriteRenderer Piece(string art, SceneObject body, int depth) =>
        new(Art.Get(art)) { SortAnchor = body, SortOffset = -0.02f * depth };

    /// <summary>
    /// Ship and hull are separate objects because two clips run at once: the flight sets the ship's
    /// position and the rumble the hull's. On a single object one would overwrite the other.
    /// </summary>
    private static SceneObject Ship(Rocket rocket, SceneObject body)
    {
        var flame = Piece("rocket/flame", body, 1);
        var fire = new SceneObject("Flame").With(flame).Hidden();
        var frames = Art.Sequence("rocket/flame");
        var hull = new SceneObject("Hull").With(rocket.gfx = Piece("rocket/rocket", body, 2)).Containing(fire);
        var ship = new SceneObject("Rocket").At(s_stand.X, s_stand.Y).Containing(hull);
        var rumble = new AnimationClip("Rumble", FlightSeconds)
        {
            Pose = time =>
            {
                // Swings 0.06 units to either side, about 8 times a second (50 / 2π).
                hull.LocalPosition = new Vector3(0.06f * MathF.Sin(time * 50), 0, 0);
                fire.SetActive(time > LiftOff / 2);
                fire.LocalScale = new Vector2(1, Scalar.Lerp(0.2f, 1, time - LiftOff));
                flame.Sprite = frames.At(time);
                // Copied on every pose, so that the flame follows when the hull's layer changes in
                // mid-flight.
                flame.Layer = rocket.gfx.Layer;
            },
        };
        // Height is 0.8 × (time - 2)^2.6: 0.8 units at 3 s, about 4.9 at 4 s and about 84 at the
        // end. Max keeps the base from going negative, where a fractional power gives NaN.
        var flight = new AnimationClip("Flight", FlightSeconds)
        {
            Pose = time => ship.LocalPosition =
                (s_stand + new Vector2(0, 0.8f * MathF.Pow(MathF.Max(time - LiftOff, 0), 2.6f))).WithZ(),
            Cues =
            [
                new Cue(0, () => M_AudioManager.SPlaySFX(Sounds.Get("effects/rocket"))),
                new Cue(0.3f, rocket.StartSmoke1),
                new Cue(0.7f, rocket.StartSmoke2),
                new Cue(LiftOff + 1, rocket.ChangeLayer),
                new Cue(LiftOff + 3, rocket.StopSmoke),
                new Cue(FlightSeconds, rocket.OnRockerFinish),
            ],
        };
        hull.With(rocket.rocketGFXAnimator = new Animator(rumble) { Enabled = false });
        return ship.With(rocket, rocket.rocketMovementAnimator = new Animator(flight) { Enabled = false });
    }

    private static SceneObject Smoke(out Animator animator, SceneObject body, float x)
    {
        var cloud = Piece("rocket/smoke", body, 3);
        var frames = Art.Sequence("rocket/smoke");
        var smoke = new SceneObject("Smoke").At(x, -0.3f).With(cloud).Hidden();
        // One drawing serves both sides; the cloud left of the pad's centre is mirrored.
        cloud.FlipX = x < 0;
        // The first clip fades in over its first second. The second is named after the rocket's
        // end trigger and fades out over 2 s, with opacity 0.5 at 1 s.
        animator = new Animator(
            new AnimationClip("Billow", FlightSeconds) { Pose = time => Show(time, Scalar.Clamp01(time)) },
            new AnimationClip(Rocket.SmokeEndTrigger, 2) { Pose = time => Show(time, 1 - (time / 2)) });
        return smoke.With(animator);

        void Show(float time, float opacity)
        {
            cloud.Sprite = frames.At(time);
            cloud.Color = Color.White.WithAlpha(opacity);
        }
    }

    private static SceneObject Astronaut(RockXAstro astronaut, SceneObject body)
    {
        const float AtSteps = 2.2f;
        const float Waved = 4;
        const float Aboard = 5.6f;
        var figure = Piece("rocket/astronaut", body, 4);
        // Makes one clip per trigger, named after it. Names that start with WALK get the walking
        // frames and the rest the wave, so IDLE_S at the steps is the wave.
        astronaut.animatorGFX = new Animator(
        [
            .. Enum.GetNames<Trigger>().Select(pose => AnimationClip.OfFrames(
                pose, figure, Art.Sequence(pose.StartsWith("WALK") ? "rocket/astronaut" : "rocket/astronaut-wave"))),
        ]);
        var walker = new SceneObject("Astronaut")
            .Hidden().Containing(new SceneObject("Figure").With(figure, astronaut.animatorGFX));
        var walk = new AnimationClip("Board", Aboard)
        {
            Pose = time =>
            {
                var onGround = Vector2.Lerp(s_gate, s_steps, Scalar.InverseLerp(0, AtSteps, time));
                walker.LocalPosition = Vector2.Lerp(onGround, s_stand, Scalar.InverseLerp(Waved, Aboard, time)).WithZ();
                // Fades in over the first quarter second and out over the last: at 5.5 s the
                // opacity is 0.1 × 4 = 0.4.
                figure.Color = Color.White.WithAlpha(Scalar.Clamp01(MathF.Min(time, Aboard - time) * 4));
            },
            Cues =
            [
                new Cue(0, () => astronaut.ChangeToAnim(Trigger.WALK_E)),
                new Cue(AtSteps, () => astronaut.ChangeToAnim(Trigger.IDLE_S)),
                new Cue(Waved, () => astronaut.ChangeToAnim(Trigger.WALK_E)),
                new Cue(Aboard, astronaut.AnimSeqFinished),
            ],
        };
        // This animator is left enabled, unlike the ship's; the hidden walker is what holds the
        // walk back.
        return walker.With(astronaut, new Animator(walk));
    }
}
