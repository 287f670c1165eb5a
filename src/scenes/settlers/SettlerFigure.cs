/*
 * Assembles a settler's figure for the map: sprite, body, movement, behaviour and a speech bubble
 * as its child. Compose makes the sprite and the bubble first, because other components need them:
 * the animator's clips draw into the sprite, and the speech handler gets both the bubble and the
 * box for its icons. The art argument is only a prefix, which Poses completes for each movement
 * state.
 */
namespace Flintmere.Scenes;

/// <summary>A settler on the map. It has nothing that the pointer hits, and is no obstacle to building.</summary>
internal static class SettlerFigure
{
    private const float WalkingSpeed = 2.4f;
    private const float HeadHeight = 2.05f;

    /// <summary>
    /// Covers just the ground around the feet. The collider made from it is a trigger, so it
    /// notices overlaps without pushing anything away.
    /// </summary>
    private static readonly Outline s_feet = Outline.Ellipse(new Vector2(0.8f, 0.4f));

    /// <param name="art">What the addresses of the figure's drawings begin with.</param>
    public static SceneObject Compose(string art)
    {
        var sprite = new SpriteRenderer();
        var bubble = Bubble(out var icons);
        return new SceneObject("Settler")
            .With(
                sprite,
                new Body(),
                new Collider(s_feet) { IsTrigger = true },
                new MOB_Body { speed = WalkingSpeed },
                new AI_MainProcessor(),
                new AI_Settler { factors = new(energy: 0.5f, socialize: 0.5f, duties: 0.5f) },
                new MOB_AnimatorHelper(),
                Poses(sprite, art),
                new UT_FadeOut(),
                new UT_FadeIn(),
                new MOB_SpeechHandler { chatParent = bubble, container = icons },
                new MOB_MobSettlerHelper())
            .Containing(bubble);
    }

    /// <summary>
    /// Makes one clip for each movement state, named exactly like the enum value. For
    /// "figures/man", the clip WALK_N plays the sequence "figures/man-walk-north".
    /// </summary>
    private static Animator Poses(SpriteRenderer sprite, string art) => new(
    [
        .. Enum.GetValues<MOB_MovementState>().Select(pose =>
            AnimationClip.OfFrames(pose.ToString(), sprite, Art.Sequence($"{art}-{DrawingOf(pose)}"))),
    ]);

    /// <summary>
    /// A state without a case of its own, including one added later, falls back to the idle
    /// drawings.
    /// </summary>
    private static string DrawingOf(MOB_MovementState pose) => pose switch
    {
        MOB_MovementState.WALK_N => "walk-north",
        MOB_MovementState.WALK_S => "walk-south",
        MOB_MovementState.WALK_E => "walk-east",
        MOB_MovementState.WALK_W => "walk-west",
        _ => "idle",
    };

    // Measured in art units, from the tip of the bubble's tail.
    private static SceneObject Bubble(out UiObject icons)
    {
        icons = new UiObject("Emoticons") { SizeDelta = new Vector2(44, 38), AnchoredPosition = new Vector2(0, 31) };
        var canvas = WorldCanvas("Canvas", icons);
        canvas.Require<UiCanvas>().Layer = SortLayer.Air;
        var balloon = new SpriteRenderer(Art.Get("emoticons/bubble")) { Layer = SortLayer.Air, SortOffset = 0.001f };
        // The bubble starts hidden, and its icons with it, since their canvas is its child.
        return new SceneObject("Bubble").At(0, HeadHeight).With(balloon).Containing(canvas).Hidden();
    }
}
