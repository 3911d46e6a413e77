namespace Velmoria;

/// <summary>Operations on bodies, colliders and collisions.</summary>
public static class Physics2DExtensions
{
    /// <summary>The strength of an impact: its normal impulses over the length of a step.</summary>
    public static float GetTotalForce(this Collision collision, Span<ContactPoint> contactPoints)
    {
        var impulse = 0f;
        foreach (var contact in contactPoints[..collision.GetContacts(contactPoints)])
            impulse += contact.NormalImpulse;
        return impulse / Time.PhysicsStep;
    }

    /// <summary>The direction so many degrees on from the body's rotation. 90 is the way a sprite faces.</summary>
    public static Vector2 GetUpDirection(this Body rigidbody, float offset = 90f) =>
        Vector2.FromAngle(rigidbody.Rotation + offset);

    /// <summary>Of the first few entities, the one whose surface is nearest and that meets the condition.</summary>
    public static Collider? FindNearest(
        this Collider collider,
        IReadOnlyList<Collider> entities,
        int targetsToCheckAgainst,
        Func<Collider, bool>? condition = null)
    {
        Collider? nearest = null;
        var nearestDistance = float.PositiveInfinity;
        var center = collider.Bounds.Center;
        for (var i = 0; i < Math.Min(targetsToCheckAgainst, entities.Count); i++)
        {
            var candidate = entities[i];
            if (candidate == collider || condition?.Invoke(candidate) == false)
                continue;

            var ownPoint = collider.ClosestPoint(candidate.Bounds.Center);
            var distance = Vector2.DistanceSquared(ownPoint, candidate.ClosestPoint(center));
            if (distance < nearestDistance)
                (nearest, nearestDistance) = (candidate, distance);
        }

        return nearest;
    }
}
