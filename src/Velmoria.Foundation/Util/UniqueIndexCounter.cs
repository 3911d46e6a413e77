namespace Velmoria;

/// <summary>Hands out 0, 1, 2 and so on.</summary>
public sealed class UniqueIndexCounter
{
    private int _index;

    public int GetUniqueIndex() => _index++;
}
