namespace Flintmere.Engine;

/// <summary>
/// Draws along a baseline, at places given in ems. Upright text of an ordinary size is laid texel for pixel, which
/// keeps it crisp; turned, squashed or very large text is scaled like any picture.
/// </summary>
internal struct GlyphPen
{
    // Above this size a fraction of a pixel no longer shows in the spacing.
    private const int LargestPhasedSize = 28;

    private readonly DrawList _list;
    private readonly Matrix3x2 _toScreen;
    private readonly float _size;
    private readonly int _rasterSize;
    private readonly bool _snaps;
    private Matrix3x2 _emsToScreen;

    public GlyphPen(DrawList list, in Matrix3x2 toScreen, float size)
    {
        (_list, _toScreen, _size) = (list, toScreen, size);
        _rasterSize = GlyphAtlas.RasterSizeFor(size * DrawList.ScaleOf(toScreen));
        _snaps = _rasterSize <= GlyphAtlas.LargestExactSize
            && toScreen is { M11: > 0, M12: 0, M21: 0 }
            && MathF.Abs(toScreen.M11 - toScreen.M22) < 0.001f;
    }

    public readonly bool IsLegible => _rasterSize > 2;

    public void StartLine(Vector2 baseline)
    {
        _emsToScreen = Matrix3x2.CreateScale(_size) * Matrix3x2.CreateTranslation(baseline) * _toScreen;
        if (_snaps)
        {
            _emsToScreen.Translation = Vector2.Round(_emsToScreen.Translation);
        }
    }

    public readonly void DrawGlyph(FontWeight weight, ushort glyph, Vector2 place, Color color, bool isOutline)
    {
        var origin = Vector2.Transform(place, _emsToScreen);
        var phase = 0;
        var texelsToScreen = _snaps ? Matrix3x2.Identity : _emsToScreen * (1f / _rasterSize);
        if (_snaps && _rasterSize <= LargestPhasedSize)
        {
            var x = origin.X + (0.5f / GlyphAtlas.Phases);
            origin.X = MathF.Floor(x);
            phase = (int)((x - origin.X) * GlyphAtlas.Phases);
        }

        texelsToScreen.Translation = _snaps ? Vector2.Round(origin) : origin;
        if (GlyphAtlas.Get(new GlyphKey(weight, glyph, _rasterSize, phase, isOutline)) is { } image)
        {
            _list.DrawTexture(image.Texture, image.Uv, image.Area, texelsToScreen, color);
        }
    }

    public readonly void DrawIcon(Sprite icon, Rect place, float opacity) =>
        _list.DrawStretched(icon, place, _emsToScreen, Color.White.Faded(opacity));
}
