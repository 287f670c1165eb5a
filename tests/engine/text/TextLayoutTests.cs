/*
 * Checks how text is broken into lines, measured, stripped of markup, kerned, hit by a click and
 * painted. Expected widths are not written as numbers: a reference string is laid out in the same
 * format and its width compared, so the tests hold for whatever widths the font has. Lay does this
 * with room for 1000 units unless told otherwise, which keeps the short references on one line.
 */
namespace Flintmere.Engine.Tests;

public sealed class TextLayoutTests
{
    private static readonly TextFormat s_format = new(20, FontWeight.Regular, TextAlign.Left, Wrap: true);

    /// <summary>
    /// Blanks at a break add no width, an empty line and the one after a final newline both count,
    /// and a break after a hyphen does not count as a broken word. With room for "mm", "mmmmm"
    /// becomes mm, mm and m.
    /// </summary>
    [Theory]
    [InlineData("flint and bone", "flint and bone", 1, false)]
    [InlineData("flint and bone", "flint and", 2, false)]
    [InlineData("bone   bone bone", "bone", 3, false)]
    [InlineData("bone\n\nbone\n", "bone", 4, false)]
    [InlineData("stone-age", "stone-", 2, false)]
    [InlineData("mmmmm", "mm", 3, true)]
    public void LinesBreakAtBlanksAndInsideAWordOnlyAsALastResort(string text, string widestLine, int lines, bool broke)
    {
        var width = Lay(widestLine).Size.X;

        // One unit of slack keeps the reference string itself from being broken by rounding.
        var layout = Lay(text, width + 1);

        Assert.Equal((lines, broke), (layout.LineCount, layout.BrokeWord));
        Assert.Equal(width, layout.Size.X, tolerance: 1);
    }

    /// <summary>
    /// "mamut w" would fit, but the single letter moves down to "lesie". Four centred words with
    /// room for three are split two and two, not three and one.
    /// </summary>
    [Theory]
    [InlineData(TextAlign.Left, "mamut w lesie", "mamut w", "mamut")]
    [InlineData(TextAlign.Center, "bone bone bone bone", "bone bone bone", "bone bone")]
    public void NoLoneLetterEndsALineAndCentredLinesAreEvenedOut(
        TextAlign align,
        string text,
        string room,
        string widestLine)
    {
        var layout = new TextLayout();

        layout.Set(text, s_format with { Align = align }, Lay(room).Size.X + 1);

        Assert.Equal(2, layout.LineCount);
        Assert.Equal(Lay(widestLine).Size.X, layout.Size.X, tolerance: 1);
    }

    /// <summary>
    /// Unknown or unmatched tags count letter by letter, so "&lt;i&gt;a&lt;/b&gt;&lt;/color&gt;"
    /// gives 3 + 1 + 4 + 8 = 16. A known icon counts as one character.
    /// </summary>
    [Theory]
    [InlineData("<color=red>a<color=#00ff00>b</color></color><b>c</b>", 3)]
    [InlineData("1 < 2 > 0", 9)]
    [InlineData("<i>a</b></color>", 16)]
    [InlineData("<color=nope><icon=nope>", 23)]
    [InlineData("<<b>>", 2)]
    [InlineData("<icon=icons/food>5", 2)]
    public void OnlyKnownTagsAreMarkup(string text, int characters) =>
        Assert.Equal(characters, Lay(text).CharacterCount);

    [Theory]
    [InlineData("A", "V")]
    [InlineData("Г", "А")]
    public void PairsAreKernedEvenAcrossAChangeOfColour(string first, string second)
    {
        var pair = Lay(first + second).Size.X;

        Assert.True(pair < Lay(first).Size.X + Lay(second).Size.X - 0.5f);
        Assert.Equal(pair, Lay($"{first}<color=red>{second}</color>").Size.X);
    }

    [Fact]
    public void TheFontCoversOurLanguagesAndOwnsUpToWhatItLacks()
    {
        Assert.False(Lay("Zażółć gęślą jaźń — «Съешь ещё этих булок»…\t×\n").HasMissingGlyphs);
        Assert.True(Lay("★").HasMissingGlyphs);
    }

    [Fact]
    public void AClickFindsTheCaretPositionItWasNearest()
    {
        var layout = Lay("fit Wall ");

        // Nine characters have ten caret positions, the last one behind the trailing blank.
        Assert.All(Enumerable.Range(0, 10), index => Assert.Equal(index, layout.IndexAt(layout.CaretX(index) + 1)));
    }

    [Fact]
    public void TextIsPaintedCentredInItsColoursAndOnlyAsFarAsItIsRevealed()
    {
        var layout = new TextLayout();
        layout.Set(
            "I<color=#ff0000>I</color>I",
            new TextFormat(40, FontWeight.Heavy, TextAlign.Center, Wrap: false),
            0);
        var list = new DrawList();
        list.Begin(new Int2(100, 100));

        layout.Draw(list, list.Clip, VerticalAlign.Middle, Matrix3x2.Identity, Color.Green, visibleCharacters: 2);

        var picture = Screenshot.Take(list);
        // Three equal letters share the width, so their middles lie one step apart around x = 50.
        var step = (int)(layout.Size.X / 3);
        Assert.Equal([Color.Green, Color.Red, Color.Black], [At(50 - step, 50), At(50, 50), At(50 + step, 50)]);
        // Rows 38 and 61 are equally far from the middle of the picture, as are 34 and 65, so a
        // letter drawn off centre would fail.
        Assert.Equal(
            [Color.Black, Color.Red, Color.Red, Color.Black],
            [At(50, 34), At(50, 38), At(50, 61), At(50, 65)]);

        Color At(int x, int y) => picture.GetPixel(x, y);
    }

    private static TextLayout Lay(string text, float width = 1000)
    {
        var layout = new TextLayout();
        layout.Set(text, s_format, width);
        return layout;
    }
}
