namespace Cinderwake.Engine;

/// <summary>A stand-in for an advertising service. It never uses the network: the window shows a local card until it is closed.</summary>
/// <param name="identifier">The game's identifier from the settings; without one the service is not supported.</param>
public sealed class Advertising(string identifier)
{
    private bool initialised;

    public bool IsSupported => identifier.Length > 0;

    public bool IsReady => initialised && !IsShowing;

    /// <summary>The card is up. The window holds the game still meanwhile.</summary>
    public bool IsShowing { get; private set; }

    public void Initialise() => initialised = IsSupported;

    public void Show() => IsShowing = initialised;

    public void Close() => IsShowing = false;
}
