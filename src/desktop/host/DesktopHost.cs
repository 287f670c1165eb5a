using System.Net.NetworkInformation;

namespace Flintmere.Desktop;

/// <summary>The real computer: its clock, its browser and the player's own folder. It has no online services.</summary>
internal sealed class DesktopHost : IHost
{
    public string DataFolder { get; } = UserFolder.Create("Flintmere");

    public DeviceType DeviceType => DeviceType.Desktop;

    public int Seed { get; } = Random.Shared.Next();

    public DateTime Now => DateTime.Now;

    public OutsideServices Services { get; } = new() { Links = new Browser(), Network = new NetworkAdapters() };

    private sealed class Browser : ILinkOpener
    {
        // The system would just as readily start a program that an address names.
        public bool Open(string address) =>
            Uri.TryCreate(address, UriKind.Absolute, out var link)
            && link.Scheme is "https" or "http" or "mailto"
            && SDL_OpenURL(link.AbsoluteUri);
    }

    private sealed class NetworkAdapters : INetworkStatus
    {
        public bool IsReachable => NetworkInterface.GetIsNetworkAvailable();
    }
}
