namespace Flintmere.Scenes;

/// <summary>
/// Draws the eye to a control with a ring, an arrow and shade all around. None of it stops the pointer.
/// </summary>
internal sealed class Spotlight
{
    private const float Clearance = 6;
    private const float ArrowSize = 68;

    private static readonly Color s_shade = Theme.Dim.WithAlpha(0.42f);

    private readonly UiObject _ring = new UiObject("Ring").With(new Image(Art.Get("ui/ring")));
    private readonly UiObject _arrow = Arrow();
    private readonly UI_MeshMask _shade = new() { Color = s_shade };
    private readonly UI_EnableMaskOnTrigger _liftPair = new();
    private readonly UI_DisableMaskOnTrigger _putBack = new();
    private UiObject? _lifted;

    public Spotlight()
    {
        _shade.targetObject = new UiObject("Hole").Stretched(new Insets(Clearance));
        Box = Layer("Spotlight", Layer("Shade").With(_shade), _ring.Containing(_shade.targetObject), _arrow)
            .With(_liftPair, _putBack)
            .Hidden();
    }

    public UiObject Box { get; }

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

    public void Show(UiObject target, Remark remark, bool isOnMap)
    {
        // Taken out of a row or column, a control would make its neighbours jump; for those the shade gets a hole.
        Lift(remark.Highlights && isOnMap && target.IgnoresLayout ? target : null, remark.Neighbour);
        _shade.Owner.SetActive(remark.Highlights && _lifted is null);
        Box.SetActive(true);

        var pixels = UiCanvas.ScreenRect(target);
        var rect = Rect.Between(Box.ToLocal(pixels.Min), Box.ToLocal(pixels.Max)).Inflate(2 * Clearance);
        if (_ring.AnchoredPosition != rect.Center || _ring.SizeDelta != rect.Size)
        {
            (_ring.AnchoredPosition, _ring.SizeDelta) = (rect.Center, rect.Size);
            _shade.InvalidateMesh();
        }

        // In a window there is text over and under most things.
        var (side, rotation) = !isOnMap && rect.MaxX + ArrowSize < Box.Rect.MaxX ? (Vector2.UnitX, -90)
            : rect.Center.Y > 0 || target.GetInParents<UiCanvas>()!.IsInWorld ? (-Vector2.UnitY, 180)
            : (Vector2.UnitY, 0);
        _arrow.LocalRotation = rotation;
        _arrow.AnchoredPosition = rect.Center + (side * (rect.Size + new Vector2(ArrowSize)) / 2);
        Area = rect.Union(Rect.Around(_arrow.AnchoredPosition, new Vector2(ArrowSize)));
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
            Box.AnchoredPosition = new Vector2(0, 12 * MathF.Abs(MathF.Sin(4 * (float)Clock.RealTime)));
    }
}
