namespace Velmoria.Engine;

/// <summary>A contact between two solid colliders, as one of them sees it. One that has ended has no points.</summary>
public readonly struct Collision
{
    private readonly ContactPoint _second;

    internal Collision(Collider own, Collider other, ReadOnlySpan<ContactPoint> points = default)
    {
        OwnCollider = own;
        Collider = other;
        Body = other.Body;
        ContactCount = points.Length;
        FirstContact = points.Length > 0 ? points[0] : default;
        _second = points.Length > 1 ? points[1] : default;
    }

    public Collider OwnCollider { get; }

    /// <summary>The other side's collider.</summary>
    public Collider Collider { get; }

    /// <summary>The other side's body.</summary>
    public Body? Body { get; }

    /// <summary>At most two.</summary>
    public int ContactCount { get; }

    public ContactPoint FirstContact { get; }

    /// <summary>Copies as many points as fit, and returns their number.</summary>
    public int GetContacts(Span<ContactPoint> buffer)
    {
        ReadOnlySpan<ContactPoint> points = [FirstContact, _second];
        var count = Math.Min(ContactCount, buffer.Length);
        points[..count].CopyTo(buffer);
        return count;
    }
}
