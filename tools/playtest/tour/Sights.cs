namespace Flintmere.Playtest;

internal enum SightKind
{
    Text,
    Control,
    Picture,
}

/// <summary>Something on the screen that a player reads, clicks or looks at, in pixels of the screen.</summary>
internal sealed record Sight(SceneObject Owner, Rect Pixels, SightKind Kind, string What)
{
    public override string ToString() => $"{What} at {Pixels}";
}

/// <summary>
/// Finds what a player sees, by walking the interface as it is drawn: texts, controls, pictures and the bubbles over
/// the map. Panels, backdrops and what lies wholly under something opaque drawn later are left out.
/// </summary>
internal sealed class Sights(Func<SceneObject, bool> setsApart)
{
    /// <summary>Fainter than this, nobody makes it out.</summary>
    private const float Faint = 0.25f;

    /// <summary>As good as opaque: whatever lies wholly under it is hidden.</summary>
    private const float Opaque = 0.9f;

    /// <summary>A picture that takes up more of the screen than this is a backdrop, which nobody reads.</summary>
    private const float BackdropShare = 0.25f;

    private readonly List<(Sight Sight, int Order)> _seen = [];
    private readonly List<(SceneObject Owner, Rect Pixels, int Order)> _opaque = [];
    private int _order;

    /// <summary>What is drawn by the objects set apart, such as the guide's own pieces, by picture.</summary>
    public List<Sight> Apart { get; } = [];

    /// <summary>Everything drawn now, back to front.</summary>
    public List<Sight> Gather()
    {
        GatherCarried();
        var canvases = SceneDirector.Root.GetAllInChildren<UiCanvas>()
            .Where(canvas => canvas.IsRunning)
            .OrderBy(canvas => canvas.IsInWorld ? int.MinValue : canvas.Order);
        foreach (var canvas in canvases)
        {
            Walk(canvas.Box, Display.Bounds, 1, setsApart(canvas.Owner));
        }

        return [.. _seen.Where(seen => !IsHidden(seen.Sight, seen.Order)).Select(seen => seen.Sight)];
    }

    // Sprites map onto their rectangles as the image draws them; this is the part of it that has paint on it.
    public static Rect Painted(Image image, Sprite sprite)
    {
        var rect = image.Box.Rect;
        if (image.Fit == ImageFit.Stretch)
        {
            return sprite.Border != default ? rect : Within(sprite.PaintedArea, sprite.Bounds, rect);
        }

        var area = image.Fit == ImageFit.ContainPainted ? sprite.PaintedArea : sprite.Bounds;
        var ratio = rect.Size / area.Size;
        var scale = image.Fit == ImageFit.Cover ? MathF.Max(ratio.X, ratio.Y) : MathF.Min(ratio.X, ratio.Y);
        var placed = Rect.Around(rect.Center + ((sprite.PaintedArea.Center - area.Center) * scale),
            sprite.PaintedArea.Size * scale);
        return image.Fit == ImageFit.Cover ? placed.Intersect(rect) : placed;
    }

    private static Rect Within(Rect part, Rect whole, Rect onto)
    {
        var scale = onto.Size / whole.Size;
        return new Rect(onto.Min + ((part.Min - whole.Min) * scale), part.Size * scale);
    }

    private void Walk(UiObject box, Rect clip, float opacity, bool isApart)
    {
        opacity *= box.Get<UiGroup>()?.Opacity ?? 1;
        if (opacity < Faint)
        {
            return;
        }

        // A mere point places its children.
        if (box.Size.X <= 0 || box.Size.Y <= 0)
        {
            WalkChildren(box, clip, opacity, isApart);
            return;
        }

        foreach (var component in box.Components)
        {
            if (component is Graphic { IsRunning: true } graphic && graphic.Color.A * opacity >= Faint)
            {
                Look(graphic, clip, graphic.Color.A * opacity, isApart);
            }
        }

        var pixels = UiCanvas.ScreenRect(box).Intersect(clip);
        if (!isApart && box.Get<Control>() is { IsUsable: true } && !pixels.Inflate(1).Contains(Display.Bounds))
        {
            Add(new Sight(box, pixels, SightKind.Control, $"control {box.Path}"), clip, isApart);
        }

        WalkChildren(box, box.Get<ClipMask>() is { IsRunning: true } ? pixels : clip, opacity, isApart);
    }

    private void WalkChildren(UiObject box, Rect clip, float opacity, bool isApart)
    {
        foreach (var child in box.Children)
        {
            if (child is UiObject { IsActive: true } next && next.Get<UiCanvas>() is null)
            {
                Walk(next, clip, opacity, isApart || setsApart(next));
            }
        }
    }

    private void Look(Graphic graphic, Rect clip, float alpha, bool isApart)
    {
        var box = graphic.Box;
        _order++;
        switch (graphic)
        {
            case Label { Text.Length: > 0, VisibleCharacters: > 0 } label:
                var words = UiCanvas.ScreenRect(box, label.Inked);
                var text = new Sight(box, words, SightKind.Text, $"text \"{label.Text}\"");
                Add(text, clip, isApart);
                break;
            case Image { Sprite: not null } or Image { Animation: not null }:
                var image = (Image)graphic;
                var sprite = image.Animation?.At(Clock.RealTime) ?? image.Sprite!;
                var pixels = UiCanvas.ScreenRect(box, Painted(image, sprite));
                var seen = pixels.Intersect(clip);
                var isPicture = sprite.Border == default
                    && seen.Width * seen.Height < BackdropShare * Display.Bounds.Width * Display.Bounds.Height;
                if (isPicture || isApart)
                {
                    var picture = new Sight(box, pixels, SightKind.Picture, $"picture {sprite.Name} in {box.Path}");
                    Add(picture, clip, isApart);
                }

                if (alpha >= Opaque && !isApart)
                {
                    _opaque.Add((box, seen, _order));
                }

                break;
            case Fill when alpha >= Opaque && !isApart:
                _opaque.Add((box, UiCanvas.ScreenRect(box).Intersect(clip), _order));
                break;
        }
    }

    // The guide's pieces keep their whole size, which the ring needs to tell its inside.
    private void Add(Sight sight, Rect clip, bool isApart)
    {
        var seen = sight with { Pixels = sight.Pixels.Intersect(clip) };
        if (seen.Pixels.IsEmpty)
        {
            return;
        }

        if (isApart)
        {
            Apart.Add(sight);
        }
        else
        {
            _seen.Add((seen, _order));
        }
    }

    // The building in the player's hand is grabbed anywhere on its picture.
    private void GatherCarried()
    {
        var carried = M_GameHelper.SGetGroup(M_GameHelper.Group.TEMP);
        if (Camera.Main is not { } camera)
        {
            return;
        }

        foreach (var picture in carried.GetAllInChildren<SpriteRenderer>())
        {
            if (picture.Sprite is { } sprite)
            {
                var toScreen = Matrix3x2.CreateScale(1 / Sprite.UnitsPerWorldUnit) * picture.Owner.WorldMatrix
                    * camera.WorldToScreenMatrix;
                var pixels = sprite.PaintedArea.Transform(toScreen);
                var building = new Sight(picture.Owner, pixels, SightKind.Control, $"building in hand {sprite.Name}");
                _seen.Add((building, _order));
            }
        }
    }

    // Under a window, or under anything opaque that is drawn after it and is no part of it.
    private bool IsHidden(Sight sight, int order) => _opaque.Exists(cover =>
        cover.Order > order && cover.Owner != sight.Owner && !cover.Owner.IsUnder(sight.Owner)
        && cover.Pixels.Inflate(1).Contains(sight.Pixels));
}
