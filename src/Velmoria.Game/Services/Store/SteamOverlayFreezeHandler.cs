namespace Velmoria.Services;

/// <summary>Holds the place of pausing under a desktop store's overlay. No such store is connected.</summary>
public sealed class SteamOverlayFreezeHandler : Component;
