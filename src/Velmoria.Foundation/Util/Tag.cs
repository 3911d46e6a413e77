namespace Velmoria;

/// <summary>Names a kind of entity. Tags are compared by identity.</summary>
public class Tag : Asset
{
    /// <summary>Unique, and never changed: saves hold it.</summary>
    [Authored] private int _id;

    public virtual int Id
    {
        get => _id;
        set => _id = value;
    }
}
