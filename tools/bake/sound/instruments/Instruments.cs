/*
 * Links the instrument names in a score's track lines to the methods that sound them; Synthesiser
 * then calls the chosen one for each note, with random numbers kept for that track.
 */
namespace Flintmere.Bake;

/// <summary>Sounds one note, in mono, from silence to silence.</summary>
internal delegate float[] Instrument(Note note, Random random);

internal static class Instruments
{
    /// <summary>
    /// Names must match exactly, case included; ScoreReader turns null into a fault.
    /// </summary>
    public static Instrument? Named(string name) => name switch
    {
        "strings" => Struck.Strings,
        "marimba" => Struck.Marimba,
        "stones" => Struck.Stones,
        "block" => Struck.Block,
        "drum" => Struck.Drum,
        "shaker" => Struck.Shaker,
        "flute" => Blown.Flute,
        "horn" => Blown.Horn,
        "bird" => Blown.Bird,
        "screech" => Blown.Screech,
        "wind" => Weather.Wind,
        "rain" => Weather.Rain,
        "thunder" => Weather.Thunder,
        "roar" => Weather.Roar,
        _ => null,
    };
}
