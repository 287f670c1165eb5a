/*
 * Holds the choices that shape a text; FontWeight's numbers pick FontFace's files, so their order
 * matters.
 */
namespace Flintmere.Engine;

public enum FontWeight
{
    Regular,
    Bold,
    Heavy,
}

public enum TextAlign
{
    Left,
    Center,
    Right,
}

public enum VerticalAlign
{
    Top,
    Middle,
    Bottom,
}

public record struct TextFormat(float Size, FontWeight Weight, TextAlign Align, bool Wrap);
