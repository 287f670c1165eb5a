namespace Flintmere.Scenes;

/// <summary>
/// Draws the eye to a control with a ring, an arrow and shade all around. None of it stops the pointer.
/// </summary>
internal sealed class Spotlight
{
    private const float Clearance = 6;

    /// <summary>How thick the ring's drawing is, and how far it reaches out from what it frames.</summary>
    private const float Stroke = 2 * Clearance;

    /// <summary>How far it keeps off its neighbours.</summary>
    private const float Room = 2;

    /// <summary>However little room it has, it is drawn no thinner, so as to be seen.</summary>
    private const float Thinnest = Clearance / 2;

    private const float ArrowSize = 68;
    private const float Bob = 12;

    private static readonly Color s_shade = Theme.Dim.WithAlpha(0.42f);

    // Where the arrow goes, with its turn, by preference. In a window there is text over and under most things.
    private static readonly (Vector2 Side, float Rotation) s_right = (Vector2.UnitX, -90), s_left = (-Vector2.UnitX, 90);
    private static readonly (Vector2 Side, float Rotation) s_below = (-Vector2.UnitY, 180), s_above = (Vector2.UnitY, 0);
    private static readonly (Vector2 Side, float Rotation)[] s_onMapHigh = [s_below, s_above, s_right, s_left];
    private static readonly (Vector2 Side, float Rotation)[] s_onMapLow = [s_above, s_below, s_right, s_left];
    private static readonly (Vector2 Side, float Rotation)[] s_inWindowHigh = [s_right, s_left, s_below, s_above];
    private static readonly (Vector2 Side, float Rotation)[] s_inWindowLow = [s_right, s_left, s_above, s_below];

    /// <summary>Along a long side, the arrow may leave the middle for a gap between its neighbours.</summary>
    private static readonly float[] s_slides = [0, 0.5f, -0.5f, 1, -1];

    private readonly UiObject _ring = new UiObject("Ring").With(new Image(Art.Get("ui/ring")));
    private readonly UiObject _arrow = Arrow();
    private readonly UI_MeshMask _shade = new() { Color = s_shade };
    private readonly UI_EnableMaskOnTrigger _liftPair = new();
    private readonly UI_DisableMaskOnTrigger _putBack = new();
    private UiObject? _lifted;
    private Rect _framed;
    private float _reach = Stroke;
    private float _thickness = Stroke;
    private Vector2 _side;
    private float _slide;

    public Spotlight()
    {
        _shade.targetObject = new UiObject("Hole").Stretched(new Insets(Clearance));
        Box = Layer("Spotlight", Layer("Shade").With(_shade), _ring.Containing(_shade.targetObject), _arrow)
            .With(_liftPair, _putBack)
            .Hidden();
    }

    public UiObject Box { get; }

    /// <summary>The arrow's drawing, when there is room for it.</summary>
    public UiObject? Pointer => _arrow.IsActiveSelf ? (UiObject)_arrow.Children[0] : null;

    /// <summary>What the ring and the arrow take up, in the units of the interface.</summary>
    public Rect Area { get; private set; }

    /// <summary>The layer onto which the HUD's pieces are lifted. It lies under the screens.</summary>
    public static UiObject MaskLayer() =>
        Layer("Mask").With(new Fill { Color = s_shade }, new M_MaskManager(), new HiddenOnceCreated());

    /// <summary>Bobs towards what lies below it.</summary>
    public static UiObject Arrow() =>
        new UiObject("Arrow").Containing(Icon("ui/pointer", ArrowSize).Pinned(Anchors.Center).With(new Bobbing()));

    public void Hide()
    {
        Lift(null);
        Box.SetActive(false);
    }

    /// <param name="clutter">What the arrow must keep off, when it is to look for its place anew.</param>
    public void Show(UiObject target, Remark remark, bool isOnMap, Clutter? clutter)
    {
        // Taken out of a row or column, a control would make its neighbours jump; for those the shade gets a hole.
        Lift(remark.Highlights && isOnMap && target.IgnoresLayout ? target : null, remark.Neighbour);
        _shade.Owner.SetActive(remark.Highlights && _lifted is null);
        Box.SetActive(true);

        var pixels = Clutter.Settled(target);
        var targetRect = Rect.Between(Box.ToLocal(pixels.Min), Box.ToLocal(pixels.Max));
        if (clutter is not null)
        {
            Fit(targetRect, clutter);
        }

        var rect = _framed.Inflate(_reach);
        var scale = new Vector2(_thickness / Stroke);
        if (_ring.AnchoredPosition != rect.Center || _ring.SizeDelta != rect.Size / scale || _ring.LocalScale != scale)
        {
            (_ring.AnchoredPosition, _ring.SizeDelta, _ring.LocalScale) = (rect.Center, rect.Size / scale, scale);
            _shade.InvalidateMesh();
        }

        if (clutter is not null)
        {
            Aim(rect, isOnMap, target.GetInParents<UiCanvas>()!.IsInWorld, clutter);
        }

        _arrow.AnchoredPosition = ArrowCenter(rect, _side, _slide);
        Area = _arrow.IsActiveSelf ? rect.Union(ArrowRoom(_arrow.AnchoredPosition, _side)) : rect;
    }

    private static Vector2 ArrowCenter(Rect ring, Vector2 side, float slide)
    {
        var along = new Vector2(MathF.Abs(side.Y), MathF.Abs(side.X));
        var reach = MathF.Max(0, Vector2.Dot(ring.Size, along) - ArrowSize) / 2;
        return ring.Center + (side * (ring.Size + new Vector2(ArrowSize)) / 2) + (along * reach * slide);
    }

    // It bobs away from what it points at.
    private static Rect ArrowRoom(Vector2 center, Vector2 side) =>
        Rect.Around(center + (side * Bob / 2), new Vector2(ArrowSize) + (Vector2.Abs(side) * Bob));

    // What is smaller than the target and lies partly on it, as the close button on a notice, is framed with it. The
    // ring keeps off the neighbours and within the window, drawn thinner and closer where they stand near. Where that
    // leaves it too thin, it laps over the edge of what it frames, but only as far as the words and pictures inside
    // leave a margin.
    private void Fit(Rect target, Clutter clutter)
    {
        _framed = target;
        foreach (var busy in clutter.Areas)
        {
            if (busy.Overlaps(target) && !target.Inflate(1).Contains(busy)
                && busy.Width * busy.Height < target.Width * target.Height)
            {
                _framed = _framed.Union(busy);
            }
        }

        _reach = Stroke;
        foreach (var busy in clutter.Areas)
        {
            if (busy.Overlaps(_framed.Inflate(Stroke + Room)) && !_framed.Inflate(1).Contains(busy)
                && !busy.Inflate(1).Contains(_framed))
            {
                var across = MathF.Max(_framed.X - busy.MaxX, busy.X - _framed.MaxX);
                var along = MathF.Max(_framed.Y - busy.MaxY, busy.Y - _framed.MaxY);
                _reach = Math.Clamp(MathF.Max(across, along) - Room, 0, _reach);
            }
        }

        // It is drawn from its edge inwards, so the window's edge is a neighbour that it may touch.
        var window = Box.Rect;
        var toEdge = MathF.Min(
            MathF.Min(_framed.X - window.X, window.MaxX - _framed.MaxX),
            MathF.Min(_framed.Y - window.Y, window.MaxY - _framed.MaxY));
        _reach = Math.Clamp(toEdge, 0, _reach);

        var margin = Clearance;
        foreach (var busy in clutter.Areas)
        {
            if (_framed.Inflate(1).Contains(busy) && !busy.Inflate(1).Contains(_framed))
            {
                var sides = MathF.Min(busy.X - _framed.X, _framed.MaxX - busy.MaxX);
                var ends = MathF.Min(busy.Y - _framed.Y, _framed.MaxY - busy.MaxY);
                margin = Math.Clamp(MathF.Min(sides, ends), 0, margin);
            }
        }

        _thickness = MathF.Max(Thinnest, MathF.Max(_reach, MathF.Min(Clearance, _reach + margin)));
    }

    // The first place on screen where the arrow lies on nothing but what it points at. With none, the ring alone
    // shows the way.
    private void Aim(Rect ring, bool isOnMap, bool isInWorld, Clutter clutter)
    {
        var isHigh = ring.Center.Y > 0 || isInWorld;
        var sides = isOnMap ? isHigh ? s_onMapHigh : s_onMapLow : isHigh ? s_inWindowHigh : s_inWindowLow;
        foreach (var (side, rotation) in sides)
        {
            foreach (var slide in s_slides)
            {
                var room = ArrowRoom(ArrowCenter(ring, side, slide), side);
                if (Box.Rect.Contains(room) && clutter.IsClear(room, ring))
                {
                    (_side, _slide, _arrow.LocalRotation) = (side, slide, rotation);
                    _arrow.SetActive(true);
                    return;
                }
            }
        }

        _arrow.SetActive(false);
    }

    private void Lift(UiObject? target, string? neighbour = null)
    {
        if (target == _lifted)
        {
            return;
        }

        _lifted = target;
        _putBack.Trigger();
        if (target is null)
        {
            return;
        }

        if (neighbour is null)
        {
            M_MaskManager.SEnableMask(target);
        }
        else
        {
            var parent = target.Parent!.Name;
            _liftPair.objectPaths = [$"{parent}/{target.Name}", $"{parent}/{neighbour}"];
            _liftPair.Trigger();
        }
    }

    private sealed class Bobbing : Component
    {
        protected override void OnFrame() =>
            Box.AnchoredPosition = new Vector2(0, Bob * MathF.Abs(MathF.Sin(4 * (float)Clock.RealTime)));
    }
}
