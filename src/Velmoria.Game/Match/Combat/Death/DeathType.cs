namespace Velmoria.Match;

/// <summary>The ways in which an entity ends.</summary>
public enum DeathType
{
    /// <summary>It is killed, which counts and leaves drops.</summary>
    Death,

    /// <summary>It ends itself, as a bullet does.</summary>
    Suicide,

    /// <summary>It just leaves play. The other two end in this as well.</summary>
    Dispose,
}
