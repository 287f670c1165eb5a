namespace Flintmere.Desktop;

/// <summary>The computer refused something that the game cannot do without. The message is for the player.</summary>
public sealed class PlatformException(string message, Exception? cause = null) : Exception(message, cause)
{
    /// <summary>Checks the outcome of an SDL call, and adds SDL's reason to the problem.</summary>
    internal static void ThrowUnless(bool succeeded, string problem)
    {
        if (!succeeded)
        {
            throw new PlatformException($"{problem}: {SDL_GetError()}");
        }
    }
}
