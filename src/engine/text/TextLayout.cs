using System.Runtime.InteropServices;

namespace Flintmere.Engine;

/// <summary>A text, shaped and broken into lines. Keep one and set it again: it reuses its storage.</summary>
public sealed partial class TextLayout
{
    // In ems.
    private const float LineSpacing = 1.25f;
    private const float IconSize = 1.25f;
    private const int BlanksPerTab = 4;

    private readonly Markup _markup = new();
    private readonly List<ShapedCharacter> _shaped = [];
    private readonly List<Line> _lines = [];
    private string? _text;
    private TextFormat _format;
    private float _maxWidth;

    public Vector2 Size { get; private set; }

    public float FontSize => _format.Size;

    public int LineCount => _lines.Count;

    /// <summary>Without the markup. An icon counts as one.</summary>
    public int CharacterCount => _shaped.Count;

    /// <summary>A word was longer than a whole line.</summary>
    public bool BrokeWord { get; private set; }

    public bool HasMissingGlyphs { get; private set; }

    private float LineHeight => _format.Size * LineSpacing;

    public void Set(string text, TextFormat format, float maxWidth)
    {
        maxWidth = format.Wrap ? maxWidth : float.PositiveInfinity;
        var mustShape = text != _text || format.Weight != _format.Weight;
        if (!mustShape && format == _format && maxWidth == _maxWidth)
        {
            return;
        }

        (_text, _format, _maxWidth) = (text, format, maxWidth);
        if (mustShape)
        {
            _markup.Read(text, format.Weight);
            Shape();
        }

        BreakLines(maxWidth);
        if (format.Align == TextAlign.Center && LineCount > 1 && !BrokeWord)
        {
            EvenOutLines();
        }
    }

    /// <summary>How far from the start of its line the caret stands when it is before this character.</summary>
    public float CaretX(int index)
    {
        index = Math.Clamp(index, 0, CharacterCount);
        var start = 0;
        foreach (var line in _lines)
        {
            start = line.Start <= index ? line.Start : start;
        }

        return WidthOf(start, index);
    }

    /// <summary>The caret position on the first line that is nearest to this distance from its start.</summary>
    public int IndexAt(float x)
    {
        var end = LineCount > 1 ? _lines[0].End : CharacterCount;
        var index = 0;
        while (index < end && x > AdvanceOf(index) / 2)
        {
            x -= AdvanceOf(index++);
        }

        return index;
    }

    private static bool IsBlank(char character) => character is ' ' or '\t' or '\r' or '\n';

    private float AdvanceOf(int index) => _shaped[index].Advance * _format.Size;

    private float WidthOf(int start, int end)
    {
        var ems = 0f;
        foreach (var character in CollectionsMarshal.AsSpan(_shaped)[start..end])
        {
            ems += character.Advance;
        }

        return ems * _format.Size;
    }

    private void Shape()
    {
        _shaped.Clear();
        var text = _markup.Characters;
        var styles = _markup.Styles;
        while (_shaped.Count < text.Length)
        {
            var start = _shaped.Count;
            var (weight, _, icon) = styles[start];
            if (icon is not null)
            {
                _shaped.Add(new ShapedCharacter(null, IconSize * icon.Size.X / icon.Size.Y, default));
            }
            else if (IsBlank(text[start]))
            {
                var blanks = text[start] switch { ' ' => 1, '\t' => BlanksPerTab, _ => 0 };
                _shaped.Add(new ShapedCharacter(null, FontFace.Of(weight).Shape(" ")[0].Advance * blanks, default));
            }
            else
            {
                var end = start + 1;
                while (end < text.Length && !IsBlank(text[end]) && styles[end].Weight == weight
                    && styles[end].Icon is null)
                {
                    end++;
                }

                _shaped.AddRange(FontFace.Of(weight).Shape(text[start..end]));
            }
        }

        HasMissingGlyphs = _shaped.Exists(character => character.IsMissing);
    }

    private void BreakLines(float width)
    {
        _lines.Clear();
        BrokeWord = false;
        var widest = 0f;
        for (var start = 0; start <= CharacterCount;)
        {
            var (end, next) = FindBreak(start, width);
            while (end > start && IsBlank(_markup.Characters[end - 1]))
            {
                end--;
            }

            _lines.Add(new Line(start, end, WidthOf(start, end)));
            widest = MathF.Max(widest, _lines[^1].Width);
            start = next;
        }

        Size = new Vector2(widest, LineCount * LineHeight);
    }

    /// <summary>
    /// Finds the narrowest measure that needs no more lines, so that no word dangles under a full line.
    /// </summary>
    private void EvenOutLines()
    {
        var count = LineCount;
        var (tooNarrow, wideEnough) = (0f, _maxWidth);
        while (wideEnough - tooNarrow > _format.Size / 2)
        {
            var width = (tooNarrow + wideEnough) / 2;
            BreakLines(width);
            (tooNarrow, wideEnough) = LineCount > count || BrokeWord ? (width, wideEnough) : (tooNarrow, width);
        }

        BreakLines(wideEnough);
    }

    /// <summary>
    /// Where the line that starts here ends, and where the next starts: past the text, if there is none.
    /// </summary>
    private (int End, int Next) FindBreak(int start, float width)
    {
        var text = _markup.Characters;
        var lastChance = start;
        var ems = 0f;
        for (var i = start; i < text.Length; i++)
        {
            if (text[i] == '\n')
            {
                return (i, i + 1);
            }

            ems += _shaped[i].Advance;
            if (IsBlank(text[i]) || i == start)
            {
                continue;
            }

            var followsHyphen = text[i - 1] == '-' && char.IsLetter(text[i]);

            // A word of one letter goes with the next: Polish and Russian never leave it at the end of a line.
            var followsLoneLetter = lastChance > start && lastChance == i - 2 && char.IsLetter(text[lastChance]);
            lastChance = (IsBlank(text[i - 1]) && !followsLoneLetter) || followsHyphen ? i : lastChance;
            if (ems * _format.Size > width)
            {
                BrokeWord |= lastChance == start;
                return lastChance == start ? (i, i) : (lastChance, lastChance);
            }
        }

        return (text.Length, text.Length + 1);
    }

    private readonly record struct Line(int Start, int End, float Width);
}
