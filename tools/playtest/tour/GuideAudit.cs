using Flintmere.Scenes;

namespace Flintmere.Playtest;

/// <summary>
/// The tutorial's guide, his bubble, his arrows and his ring stand beside what the player needs to see, never on it.
/// What is on the screen is found afresh, not taken from the guide's own look around.
/// </summary>
public static class GuideAudit
{
    /// <summary>How far a piece may graze what it stands beside, in pixels.</summary>
    private const float Graze = 2;

    /// <summary>A picture is still made out with this share of it hidden; a word or a button is not.</summary>
    private const float PictureSliver = 0.1f;

    /// <summary>How far the ring keeps off what it does not frame, in pixels.</summary>
    private const float RingRoom = 1;

    /// <summary>What a ring's edge may stray by in the arithmetic of its layout, in pixels.</summary>
    private const float Rounding = 0.5f;

    public static IEnumerable<string> Problems()
    {
        if (Look() is not var (guide, sights, seen))
        {
            return [];
        }

        var target = guide.Target is { IsActive: true } pointedAt ? UiCanvas.ScreenRect(pointedAt) : default;
        return seen.Select(sight => sights.Apart.Find(piece => Covers(piece, sight, target)) is { } piece
                ? $"the guide's {piece.What} at {piece.Pixels} covers {sight}"
                : null)
            .OfType<string>()
            .Concat(RingProblems(sights.Apart))
            .Concat(ArrowProblems());
    }

    /// <summary>The controls shown now that a player may be reaching for, apart from the guide's own.</summary>
    public static List<(string Path, Rect Pixels)> Reachable()
    {
        var bubble = SceneDirector.Find("SpeechBubble");
        return Placed(SceneDirector.Root.GetAllInChildren<Control>()
            .Where(control => bubble is null || !control.Owner.IsUnder(bubble)));
    }

    /// <summary>The guide's own buttons that are shown, and where.</summary>
    public static List<(string Path, Rect Pixels)> Buttons() => Placed(GuideButtons());

    /// <summary>The guide's buttons that have moved, come or gone since they stood where they are given.</summary>
    public static IEnumerable<string> MoveProblems(List<(string Path, Rect Pixels)> stood)
    {
        var standing = Buttons();
        foreach (var (path, pixels) in standing.Except(stood))
        {
            yield return stood.Find(button => button.Path == path) is { Path: not null } was
                ? $"the guide's {NameOf(path)} moved from {was.Pixels} to {pixels}"
                : $"the guide's {NameOf(path)} came at {pixels}";
        }

        foreach (var (path, pixels) in stood.Where(button => !standing.Exists(shown => shown.Path == button.Path)))
        {
            yield return $"the guide's {NameOf(path)} at {pixels} went";
        }
    }

    /// <summary>The guide's button that a click where the mouse rests would meet.</summary>
    public static IEnumerable<string> HandProblems()
    {
        var hand = Input.MousePosition;
        if (Input.HitTest(hand) is not { } hit)
        {
            return [];
        }

        return GuideButtons().Where(button => button.IsUsable && (hit == button.Box || hit.IsUnder(button.Box)))
            .Select(button => $"the guide's {button.Owner.Name} at {UiCanvas.ScreenRect(button.Box)} is under the hand "
                + $"at {hand}");
    }

    /// <summary>The guide's buttons that stand where a control stood a moment before, when the view changed by itself.
    /// </summary>
    public static IEnumerable<string> ReachProblems(List<(string Path, Rect Pixels)> before)
    {
        foreach (var button in GuideButtons().Where(button => button.IsUsable))
        {
            var pixels = UiCanvas.ScreenRect(button.Box).Inflate(-Graze);
            foreach (var (path, stood) in before.Where(control => control.Pixels.Overlaps(pixels)))
            {
                yield return $"the guide's {button.Owner.Name} at {pixels} stands where {path} stood at {stood}";
            }
        }
    }

    /// <summary>Where the ring, which is drawn from its edge inwards, does not lie whole in the window.</summary>
    public static IEnumerable<string> RingProblems() => Look() is var (_, sights, _) ? RingProblems(sights.Apart) : [];

    private static IEnumerable<string> RingProblems(List<Sight> apart) => apart
        .Where(piece => piece.Owner.Name == "Ring" && !Display.Bounds.Inflate(Rounding).Contains(piece.Pixels))
        .Select(piece => $"the guide's ring at {piece.Pixels} runs off the window {Display.Bounds}");

    /// <summary>Where a click on the tip of the arrow over a building opens another, a settler or nothing.</summary>
    public static IEnumerable<string> ArrowProblems()
    {
        var guide = SceneDirector.Root.GetInChildren<Guide>();
        if (guide?.Current?.Building is not { } id || TutorialActions.ArrowTip() is not { } tip)
        {
            return [];
        }

        var meant = M_BuildingManager.SGetBuildings().First(building => building.GetData().m_id == id).Owner;
        var clicked = UiCanvas.HitTest(tip) ?? BeyondArrow(tip);
        return clicked is not null && (clicked == meant || clicked.IsUnder(meant))
            ? []
            : [$"the arrow over {meant.Name} points at {tip:0}, where a click meets {clicked?.Path ?? "nothing"}"];
    }

    private static List<Control> GuideButtons() =>
        SceneDirector.Find("SpeechBubble")?.GetAllInChildren<Control>() ?? [];

    private static string NameOf(string path) => path[(path.LastIndexOf('/') + 1)..];

    private static List<(string Path, Rect Pixels)> Placed(IEnumerable<Control> controls) => controls
        .Where(control => control.IsUsable)
        .Select(control => (control.Owner.Path, UiCanvas.ScreenRect(control.Box)))
        .ToList();

    private static (Guide Guide, Sights Sights, List<Sight> Seen)? Look()
    {
        if (SceneDirector.Root.GetInChildren<Guide>() is not { Current: not null } guide)
        {
            return null;
        }

        var presenter = SceneDirector.Root.GetInChildren<M_DudeWidgetManager>()?.Owner;
        var sights = new Sights(item => item == guide.Owner || item == presenter || item.Name == "BuildingArrow");
        return (guide, sights, sights.Gather());
    }

    // The ring lies round the target and what holds it. What it frames lies wholly inside its stroke. The arrow over a
    // building rests its tip on the sign that it points at.
    private static bool Covers(Sight piece, Sight sight, Rect target)
    {
        if (IsOnItsSign(piece, sight))
        {
            return false;
        }

        if (piece.Owner.Name != "Ring")
        {
            var hidden = sight.Pixels.Intersect(piece.Pixels.Inflate(-Graze));
            return !hidden.IsEmpty && (sight.Kind != SightKind.Picture
                || hidden.Width * hidden.Height >= PictureSliver * sight.Pixels.Width * sight.Pixels.Height);
        }

        var inside = piece.Pixels.Inflate(-StrokeOf((UiObject)piece.Owner)).Inflate(1);
        return sight.Pixels.Overlaps(piece.Pixels.Inflate(RingRoom)) && !inside.Contains(sight.Pixels)
            && !sight.Pixels.Contains(target);
    }

    // The arrow opens its building too, so what lies under its tip is looked for beneath it.
    private static SceneObject? BeyondArrow(Vector2 tip)
    {
        List<SceneObject> hits = [];
        Rays.AllFromCamera(tip, hits);
        return hits.Find(hit => hit.Parent?.Name != "BuildingArrow");
    }

    private static bool IsOnItsSign(Sight piece, Sight sight) =>
        piece.Owner.GetInParents<UiCanvas>()?.Owner is { Name: "BuildingArrow", Parent.Parent: { } signs }
        && signs.Find(UT_BuildingUIHelper.MarkerName) is { } sign && sight.Owner.IsUnder(sign);

    // Its drawing is painted from the edge inwards as far as its stroke goes.
    private static float StrokeOf(UiObject ring)
    {
        var sprite = ring.Require<Image>().Sprite!;
        var drawing = sprite.Bounds;
        var x = drawing.X;
        while (x < drawing.Center.X && sprite.AlphaAt(new Vector2(x, drawing.Center.Y)) < 0.5f)
        {
            x++;
        }

        while (x < drawing.Center.X && sprite.AlphaAt(new Vector2(x, drawing.Center.Y)) >= 0.5f)
        {
            x++;
        }

        return (x - drawing.X) * UiCanvas.ScreenRect(ring).Width / ring.Rect.Width;
    }
}
