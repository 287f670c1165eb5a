using System.Runtime.InteropServices;

namespace Flintmere.Engine;

/// <summary>How one character looks. Without a colour of its own it takes that of the whole text.</summary>
internal readonly record struct CharacterStyle(FontWeight Weight, Color? Color, Sprite? Icon);

/// <summary>
/// A text with its tags taken out: <c>color=#rrggbb</c> or <c>color=red</c>, <c>b</c>, and <c>icon=icons/food</c>.
/// Whatever else looks like a tag stays as it is.
/// </summary>
internal sealed class Markup
{
    private const char IconPlaceholder = '\uFFFC';

    private readonly List<char> _characters = [];
    private readonly List<CharacterStyle> _styles = [];
    private readonly Stack<Color> _colors = [];
    private int _boldDepth;

    public ReadOnlySpan<char> Characters => CollectionsMarshal.AsSpan(_characters);

    public ReadOnlySpan<CharacterStyle> Styles => CollectionsMarshal.AsSpan(_styles);

    public void Read(ReadOnlySpan<char> text, FontWeight weight)
    {
        _characters.Clear();
        _styles.Clear();
        _colors.Clear();
        _boldDepth = 0;
        var bold = weight == FontWeight.Regular ? FontWeight.Bold : FontWeight.Heavy;
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == '<' && text[i..].IndexOf('>') is > 0 and var end && TryApply(text.Slice(i + 1, end - 1)))
            {
                i += end;
                continue;
            }

            _characters.Add(text[i]);
            _styles.Add(new(_boldDepth > 0 ? bold : weight, _colors.Count > 0 ? _colors.Peek() : null, Icon: null));
        }
    }

    // The named colours are muted, so that they can be read on light and on dark panels.
    private static Color? ColorOf(ReadOnlySpan<char> name) => name switch
    {
        "red" => Color.FromRgb(0xd0452f),
        "green" => Color.FromRgb(0x3f9142),
        "blue" => Color.FromRgb(0x3a86c8),
        "yellow" => Color.FromRgb(0xe0a91f),
        "orange" => Color.FromRgb(0xe07b26),
        "grey" or "gray" => Color.Gray,
        "white" => Color.White,
        "black" => Color.Black,
        _ => Color.TryParse(name, out var color) ? color : null,
    };

    private bool TryApply(ReadOnlySpan<char> tag)
    {
        var equals = tag.IndexOf('=');
        var value = tag[(equals + 1)..].Trim('"');
        switch (equals < 0 ? tag : tag[..(equals + 1)])
        {
            case "b":
                _boldDepth++;
                return true;
            case "/b" when _boldDepth > 0:
                _boldDepth--;
                return true;
            case "color=" when ColorOf(value) is { } color:
                _colors.Push(color);
                return true;
            case "/color":
                return _colors.TryPop(out _);
            case "icon=" when value.ToString() is var address && Art.Has(address):
                _characters.Add(IconPlaceholder);
                _styles.Add(new CharacterStyle(default, Color: null, Art.Get(address)));
                return true;
            default:
                return false;
        }
    }
}
