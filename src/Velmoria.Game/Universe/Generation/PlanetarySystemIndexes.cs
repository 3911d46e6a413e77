namespace Velmoria.Cosmos;

/// <summary>A cell of the universe's grid. Both axes wrap around at 16 bits.</summary>
[Saved]
public readonly record struct PlanetarySystemIndexes(short X, short Y)
{
    public static PlanetarySystemIndexes operator +(PlanetarySystemIndexes a, PlanetarySystemIndexes b) =>
        new((short)(a.X + b.X), (short)(a.Y + b.Y));

    /// <summary>Whether the other cell is this one or one of the eight around it.</summary>
    public bool IsAdjacentTo(PlanetarySystemIndexes other) =>
        (short)(X - other.X) is >= -1 and <= 1 && (short)(Y - other.Y) is >= -1 and <= 1;

    public override int GetHashCode() => X.GetHashCode() ^ Y.GetHashCode();

    public override string ToString() => $"x: {X}, y: {Y}";
}
