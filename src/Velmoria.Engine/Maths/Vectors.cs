namespace Velmoria.Engine;

/// <summary>What a 2D game needs of <see cref="Vector2"/>. Angles are degrees, counter-clockwise from +X.</summary>
public static class Vectors
{
    private const float Negligible = 1e-5f;

    extension(Vector2 vector)
    {
        /// <summary>Of length 1, or zero for a vector that has no direction.</summary>
        public Vector2 Normalized => vector.Length() is var length and > Negligible ? vector / length : Vector2.Zero;

        /// <summary>A quarter turn counter-clockwise.</summary>
        public Vector2 Perpendicular => new(-vector.Y, vector.X);

        public float Angle => MathF.Atan2(vector.Y, vector.X) * Maths.RadiansToDegrees;

        /// <summary>The rotation at which a sprite, which faces +Y, faces this way.</summary>
        public float Heading => new Vector2(vector.Y, -vector.X).Angle;

        public static Vector2 FromAngle(float degrees)
        {
            var (sin, cos) = MathF.SinCos(degrees * Maths.DegreesToRadians);
            return new Vector2(cos, sin);
        }

        /// <summary>The way that a sprite faces at this rotation.</summary>
        public static Vector2 FromHeading(float degrees) => Vector2.FromAngle(degrees).Perpendicular;

        public Vector2 Rotated(float degrees)
        {
            var turn = Vector2.FromAngle(degrees);
            return turn * vector.X + turn.Perpendicular * vector.Y;
        }

        public Vector2 ClampLength(float max) => vector.LengthSquared() > max * max ? vector.Normalized * max : vector;

        /// <summary>The turn from this vector to another, in -180..180.</summary>
        public float SignedAngleTo(Vector2 other) =>
            new Vector2(Vector2.Dot(vector, other), Vector2.Dot(vector.Perpendicular, other)).Angle;

        public float AngleTo(Vector2 other) => MathF.Abs(vector.SignedAngleTo(other));

        public Vector2 MoveTowards(Vector2 target, float maxStep)
        {
            var distance = Vector2.Distance(vector, target);
            return distance <= maxStep || distance == 0f ? target : vector + (target - vector) * (maxStep / distance);
        }

        /// <summary>
        /// With <paramref name="t"/> clamped to 0..1, which <see cref="Vector2.Lerp(Vector2, Vector2, float)"/> does not do.
        /// </summary>
        public Vector2 LerpTo(Vector2 target, float t) => Vector2.Lerp(vector, target, Maths.Clamp01(t));

        /// <inheritdoc cref="Maths.SmoothDamp"/>
        /// <remarks>The length of the change is limited, and the test for passing the target is along the way to it.</remarks>
        public Vector2 SmoothDamp(
            Vector2 target, ref Vector2 velocity, float smoothTime, float deltaTime, float maxSpeed = float.PositiveInfinity)
        {
            smoothTime = MathF.Max(smoothTime, 1e-4f);
            var stiffness = 2f / smoothTime;
            var decay = Maths.SmoothDampDecay(stiffness * deltaTime);
            var offset = vector - target;
            var maxChange = maxSpeed * smoothTime;
            if (offset.LengthSquared() > maxChange * maxChange)
                offset *= maxChange / offset.Length();
            var drift = (velocity + stiffness * offset) * deltaTime;
            velocity = (velocity - stiffness * drift) * decay;
            var next = vector - offset + (offset + drift) * decay;
            if (Vector2.Dot(target - vector, next - target) <= 0f)
                return next;

            velocity = Vector2.Zero;
            return target;
        }
    }
}
