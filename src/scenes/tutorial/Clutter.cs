namespace Flintmere.Scenes;

/// <summary>
/// The controls, texts and pictures that the player can see behind the guide, which he must leave uncovered.
/// </summary>
internal sealed class Clutter
{
    /// <summary>A picture that takes up more of the screen than this is a backdrop, which nobody reads.</summary>
    private const float BackdropShare = 0.25f;

    /// <summary>How far an area may move, in units of the guide's layer, and still lie where it lay.</summary>
    private const float Stir = 1;

    private readonly List<Rect> _areas = [];
    private readonly List<UiObject?> _owners = [];
    private readonly List<Rect> _kept = [];
    private UiObject _guide = null!;
    private SceneObject? _guideLayer;

    /// <summary>In the units of the guide's layer, as they were last laid out.</summary>
    public IReadOnlyList<Rect> Areas => _areas;

    /// <summary>What draws each of the areas, if it is of the interface.</summary>
    public IReadOnlyList<UiObject?> Owners => _owners;

    /// <summary>
    /// Whether what is busy lies as it did when it was last kept: nothing came or went, and nothing moved by as much as
    /// a unit, in whatever order it was found.
    /// </summary>
    public bool IsAsKept => IsAlike(_areas, _kept);

    /// <summary>Remembers what is busy now, to tell later whether any of it has changed.</summary>
    public void Keep()
    {
        _kept.Clear();
        _kept.AddRange(_areas);
    }

    /// <summary>Everything drawn under the guide's layer.</summary>
    public void Gather(UiObject guide)
    {
        _areas.Clear();
        _owners.Clear();
        _guide = guide;
        var canvas = guide.GetInParents<UiCanvas>()!.Owner;
        _guideLayer ??= canvas.Children.First(layer => layer == guide || guide.IsUnder(layer));
        foreach (var layer in canvas.Children)
        {
            if (layer == _guideLayer)
            {
                break;
            }

            Gather(layer, null);
        }

        GatherCarried();
    }

    /// <summary>Where an object will be seen, in pixels, once what carries it into place has come to rest.</summary>
    public static Rect Settled(UiObject box) => Shifted(UiCanvas.ScreenRect(box), WayLeft(box));

    /// <summary>Where an object will be seen once it has come to rest, in units of the guide's layer.</summary>
    public static Rect Settled(UiObject box, UiObject guide) => ToGuide(guide, Settled(box));

    /// <summary>Whether the area hides nothing busy, leaving out what lies within the spared area or holds it.</summary>
    public bool IsClear(Rect area, Rect spared = default)
    {
        foreach (var busy in _areas)
        {
            if (busy.Overlaps(area) && !spared.Contains(busy) && !(busy.Contains(spared) && !spared.IsEmpty))
            {
                return false;
            }
        }

        return true;
    }

    // The order in which the two are drawn; neither holds the other.
    private static bool IsDrawnAfter(SceneObject a, SceneObject b)
    {
        var (depthA, depthB) = (Depth(a), Depth(b));
        for (; depthA > depthB; depthA--)
        {
            a = a.Parent!;
        }

        for (; depthB > depthA; depthB--)
        {
            b = b.Parent!;
        }

        while (a.Parent != b.Parent)
        {
            (a, b) = (a.Parent!, b.Parent!);
        }

        return a.SiblingIndex > b.SiblingIndex;
    }

    private static int Depth(SceneObject item)
    {
        var depth = 0;
        for (var up = item.Parent; up is not null; up = up.Parent)
        {
            depth++;
        }

        return depth;
    }

    private void Gather(SceneObject item, Rect? clip)
    {
        if (!item.IsActiveSelf || item is not UiObject box || box.Get<UiGroup>() is { Opacity: <= 0 }
            || box.Get<UiCanvas>() is { IsInWorld: true })
        {
            return;
        }

        var way = WayLeft(box);
        var pixels = Shifted(UiCanvas.ScreenRect(box), way);
        var seen = clip is { } bounds ? pixels.Intersect(bounds) : pixels;
        if ((box.Get<Control>() is not null || IsPicture(box, seen)) && IsSeen(box, seen))
        {
            Add(seen, box);
        }
        // A text's rectangle may reach well beyond its words, even under its neighbours.
        else if (box.Get<Label>() is { Text.Length: > 0 } label
            && Shifted(UiCanvas.ScreenRect(box, label.Inked), way).Intersect(seen) is var text && IsSeen(box, text))
        {
            Add(text, box);
        }

        // A list scrolls its rows out of sight.
        var inner = box.Get<ClipMask>() is null ? clip : seen;
        foreach (var child in item.Children)
        {
            Gather(child, inner);
        }
    }

    // A building in hand is grabbed anywhere on its picture, and its tick and cross stand beneath it.
    private void GatherCarried()
    {
        var carried = M_GameHelper.SGetGroup(M_GameHelper.Group.TEMP);
        if (carried.GetInChildren<SpriteRenderer>() is not { Sprite: { } sprite } picture || Camera.Main is not { } camera)
        {
            return;
        }

        var toScreen = Matrix3x2.CreateScale(1 / Sprite.UnitsPerWorldUnit) * picture.Owner.WorldMatrix
            * camera.WorldToScreenMatrix;
        Add(sprite.PaintedArea.Transform(toScreen), null);
        if (carried.GetInChildren<UI_BuildPanel>() is { Owner: UiObject panel })
        {
            Add(UiCanvas.ScreenRect(panel), panel);
        }
    }

    // What slides into place, as a notice does, is looked at where it comes to rest, so that the guide neither chases
    // it nor follows it off the screen.
    private static Vector2 WayLeft(SceneObject item)
    {
        var way = Vector2.Zero;
        for (SceneObject? up = item; up is not null; up = up.Parent)
        {
            if (up.Get<PointMove>() is { } move)
            {
                way += move.PixelsToGo();
            }
        }

        return way;
    }

    private static Rect Shifted(Rect pixels, Vector2 way) => new(pixels.Min + way, pixels.Size);

    // A frame or a panel is drawn sliced; a picture is not.
    private static bool IsPicture(UiObject box, Rect seen) =>
        box.Get<Image>() is { Sprite.Border: var border } && border == default
        && seen.Width * seen.Height < BackdropShare * Display.Bounds.Width * Display.Bounds.Height;

    private static Rect ToGuide(UiObject guide, Rect pixels) =>
        Rect.Between(guide.ToLocal(pixels.Min), guide.ToLocal(pixels.Max));

    /// <summary>Whether each area of the one lies within a unit of one of the other, and none is left over.</summary>
    internal static bool IsAlike(IReadOnlyList<Rect> these, IReadOnlyList<Rect> those) =>
        these.Count == those.Count && these.All(area => those.Any(other => area.IsNear(other, Stir)))
        && those.All(area => these.Any(other => area.IsNear(other, Stir)));

    private void Add(Rect pixels, UiObject? owner)
    {
        _areas.Add(ToGuide(_guide, pixels));
        _owners.Add(owner);
    }

    // The catcher of clicks beside a window spans the screen, and nobody reads it. What lies under a window, or under
    // the chooser over the tech tree, is not seen either; a dimmer dims it but leaves it to be read. He looks as if
    // he were not there, so that what counts as seen does not hang on where he stands.
    private bool IsSeen(UiObject box, Rect seen)
    {
        if (seen.IsEmpty || seen.Inflate(1).Contains(Display.Bounds))
        {
            return false;
        }

        var cover = UiCanvas.HitTest(seen.Center, passedOver: _guideLayer);
        return cover is null || cover == box || cover.IsUnder(box) || box.IsUnder(cover)
            || UiCanvas.ScreenRect(cover).Inflate(1).Contains(Display.Bounds)
            || !IsDrawnAfter(cover, box) || IsDrawnAfter(cover, _guideLayer!);
    }
}
