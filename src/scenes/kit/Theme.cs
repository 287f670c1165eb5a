/*
 * Holds the measures and the palette that the scene code reads while it composes screens, so that
 * one change here reaches each place that uses the name. Sizes are constants and can stand in
 * other constant expressions, as ScreenMargin does in LanguageMenu. Colours are built once, when
 * the type is first used, and are shared as read-only fields.
 */
namespace Flintmere.Scenes;

/// <summary>The colours and sizes of every screen, at the reference size of 1280 x 720.</summary>
public static class Theme
{
    public const float Gap = 10;
    public const float ScreenMargin = 14;
    /// <summary>
    /// The height of an entry in the language list.
    /// </summary>
    public const float TargetSize = 48;
    public const float IconSize = 32;

    public const float TitleText = 28;
    public const float HeadingText = 24;
    public const float ButtonText = 20;
    public const float BodyText = 18;
    public const float SmallText = 16;
    public const float IconCaptionText = 14;

    public static readonly Color Ink = Color.FromRgb(0x3b2a1e);
    public static readonly Color FadedInk = Color.FromRgb(0x7d6549);
    public static readonly Color Paper = Color.FromRgb(0xfbf1d8);
    public static readonly Color Card = Color.FromRgb(0xfffaee);
    public static readonly Color Cream = Color.FromRgb(0xf6e3b8);
    public static readonly Color Sand = Color.FromRgb(0xecd9a0);
    public static readonly Color Wood = Color.FromRgb(0xa9713c);
    public static readonly Color Meadow = Color.FromRgb(0xcfe6a5);
    public static readonly Color Sky = Color.FromRgb(0xbfe3e8);
    public static readonly Color Green = Color.FromRgb(0x3d8a3a);
    public static readonly Color Red = Color.FromRgb(0xb5442f);
    public static readonly Color Orange = Color.FromRgb(0xf0902f);
    public static readonly Color Teal = Color.FromRgb(0x2f9c95);
    public static readonly Color Gold = Color.FromRgb(0xf3c34d);
    /// <summary>
    /// Its alpha of 0.5 lets what lies beneath show through at half strength.
    /// </summary>
    public static readonly Color Dim = Color.FromRgb(0x2a2010).WithAlpha(0.5f);
}
