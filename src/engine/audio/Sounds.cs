/*
 * Finds each .wav file beneath the audio content folder and serves it from one shared catalog,
 * addressed by its relative path without the extension.
 */
namespace Flintmere.Engine;

/// <summary>The baked sounds: content/audio/effects/button.score is "effects/button".</summary>
public static class Sounds
{
    private const string Folder = "audio";

    private static readonly Catalog<AudioClip> s_catalog =
        new("sound", () => ContentFolder.Files(Folder, "*.wav").Select(Open));

    public static IEnumerable<string> Addresses => s_catalog.Addresses;

    public static bool Has(string address) => s_catalog.Has(address);

    /// <exception cref="ContentException">There is no such sound.</exception>
    public static AudioClip Get(string address) => s_catalog.Get(address);

    private static (string, AudioClip) Open(string path)
    {
        var relative = Path.GetRelativePath(Path.Combine(ContentFolder.Root, Folder), path);
        // On Windows "effects\button.wav" becomes "effects/button", so an address is written alike
        // on every system.
        var address = Path.ChangeExtension(relative, null).Replace('\\', '/');
        return (address, new AudioClip(address, path));
    }
}
