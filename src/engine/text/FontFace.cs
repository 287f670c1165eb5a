using HarfBuzzSharp;
using SkiaSharp;

namespace Flintmere.Engine;

/// <summary>How one character is set, in ems. A character that merged into the one before it has no glyph.</summary>
internal readonly record struct ShapedCharacter(ushort? Glyph, float Advance, Vector2 Offset)
{
    /// <summary>The font has no picture for it.</summary>
    public bool IsMissing => Glyph == 0;
}

/// <summary>One weight of the game's typeface: it shapes words and knows the outlines of its glyphs.</summary>
internal sealed class FontFace
{
    /// <summary>The height of a capital letter, in ems.</summary>
    public const float CapHeight = 0.705f;

    private const int MaxCachedWords = 8192;

    private static readonly string[] s_files = ["Nunito-SemiBold.ttf", "Nunito-ExtraBold.ttf", "Nunito-Black.ttf"];
    private static readonly FontFace?[] s_faces = new FontFace?[s_files.Length];

    // Without ligatures every letter has a glyph of its own, to colour, to reveal and to put a caret after.
    private static readonly Feature[] s_features = [Feature.Parse("-liga")];

    private readonly Dictionary<string, ShapedCharacter[]> _words = [];
    private readonly HarfBuzzSharp.Buffer _buffer = new();
    private readonly SKData _file;
    private readonly Font _shaper;
    private readonly SKFont _outlines;
    private readonly float _unitsPerEm;

    private FontFace(string fileName)
    {
        using var stream = typeof(FontFace).Assembly.GetManifestResourceStream(fileName)!;
        _file = SKData.Create(stream);
        using var blob = new Blob(_file.Data, (int)_file.Size, MemoryMode.ReadOnly);
        using var face = new Face(blob, 0);
        _unitsPerEm = face.UnitsPerEm;
        _shaper = new Font(face);
        _outlines = new SKFont(SKTypeface.FromData(_file), _unitsPerEm) { Hinting = SKFontHinting.None };
    }

    public static FontFace Of(FontWeight weight) => s_faces[(int)weight] ??= new FontFace(s_files[(int)weight]);

    /// <summary>One kerned entry for each character of the word.</summary>
    public ShapedCharacter[] Shape(ReadOnlySpan<char> word)
    {
        var words = _words.GetAlternateLookup<ReadOnlySpan<char>>();
        if (!words.TryGetValue(word, out var shaped))
        {
            if (_words.Count >= MaxCachedWords)
            {
                _words.Clear();
            }

            words[word] = shaped = ShapeAfresh(word);
        }

        return shaped;
    }

    /// <summary>In pixels about the start of the baseline, y down.</summary>
    public SKPath OutlineOf(ushort glyph, float pixelSize)
    {
        var path = _outlines.GetGlyphPath(glyph) ?? new SKPath();
        path.Transform(SKMatrix.CreateScale(pixelSize / _unitsPerEm, pixelSize / _unitsPerEm));
        return path;
    }

    private ShapedCharacter[] ShapeAfresh(ReadOnlySpan<char> word)
    {
        _buffer.ClearContents();
        _buffer.ClusterLevel = ClusterLevel.Characters;
        _buffer.AddUtf16(word);
        _buffer.GuessSegmentProperties();
        _shaper.Shape(_buffer, s_features);

        var shaped = new ShapedCharacter[word.Length];
        var glyphs = _buffer.GetGlyphInfoSpan();
        var places = _buffer.GetGlyphPositionSpan();

        // Backwards, so that a letter that fell into a base and a mark keeps its base.
        for (var i = glyphs.Length - 1; i >= 0; i--)
        {
            var offset = new Vector2(places[i].XOffset, places[i].YOffset) / _unitsPerEm;
            shaped[glyphs[i].Cluster] = new((ushort)glyphs[i].Codepoint, places[i].XAdvance / _unitsPerEm, offset);
        }

        return shaped;
    }
}
