namespace Velmoria.Match;

/// <summary>Room for the contacts of the one collision whose force is being summed.</summary>
public static class ContactPoint2DSharedBuffer
{
    public static ContactPoint[] Buffer { get; } = new ContactPoint[256];
}
