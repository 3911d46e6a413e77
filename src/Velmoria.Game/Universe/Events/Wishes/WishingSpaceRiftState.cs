namespace Velmoria.Cosmos;

/// <summary>How many wishes one rift has left.</summary>
[Saved]
public sealed class WishingSpaceRiftState(int triesLeft)
{
    public int TriesLeft { get; set; } = triesLeft;
}
