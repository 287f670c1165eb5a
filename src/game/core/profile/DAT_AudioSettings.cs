/*
 * Holds the three volumes, each starting at 0.4, and compares two records by a hash of their
 * values rather than by reference.
 */
namespace Flintmere;

/// <summary>The player's volumes, from 0 to 1.</summary>
public sealed class DAT_AudioSettings
{
    private const float DefaultVolume = 0.4f;

    public float VolAmbience { get; set; } = DefaultVolume;

    public float VolMusic { get; set; } = DefaultVolume;

    public float VolGeneralSFX { get; set; } = DefaultVolume;

    public override bool Equals(object? obj) => obj is DAT_AudioSettings other && other.GetHashCode() == GetHashCode();

    /// <summary>
    /// The hash follows the volumes, so a record used as a key in a hash set may not be found after
    /// one is set.
    /// </summary>
    public override int GetHashCode() =>
        (VolAmbience.GetHashCode() * 1369) + (VolGeneralSFX.GetHashCode() * 37) + VolMusic.GetHashCode() + 1874161;

    public override string ToString() =>
        $"{nameof(DAT_AudioSettings)}:{{\nVolMusic: {VolMusic}\nVolGeneralSFX: {VolGeneralSFX}\nVolAmbience: {VolAmbience}}}";
}
