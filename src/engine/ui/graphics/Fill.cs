namespace Flintmere.Engine;

/// <summary>A rectangle of plain colour.</summary>
public sealed class Fill : Graphic
{
    protected internal override void Draw(DrawList list, in Matrix3x2 toScreen, Color color) =>
        list.DrawRect(Box.Rect, toScreen, color);
}
