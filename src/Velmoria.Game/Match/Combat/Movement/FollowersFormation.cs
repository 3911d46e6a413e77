/*
 * Places each new follower on the current ring and counts it until its health is disposed. That
 * count is compared with the sums of full rings, to tell when to open the next ring or fall back
 * to the previous one. Followers already placed keep their offsets.
 */
namespace Velmoria.Match;

/// <summary>Gives followers their places, in rings that each hold one more than the last.</summary>
public sealed class FollowersFormation : Component
{
    /// <summary>Its own object if none.</summary>
    [Authored] private Transform? _targetToFollow;

    /// <summary>Units.</summary>
    [Authored] private float _followerInitialSpawnDist = 0.3f;

    /// <summary>Units.</summary>
    [Authored] private float _spawnDistanceIncrementPerOrbit = 0.075f;

    [Authored] private int _baseFollowersPerOrbit = 3;

    private int _followersCount;
    private int _orbit;

    /// <summary>Radians.</summary>
    private float _spawnAngle;

    /// <summary>How many followers the rings up to this one hold.</summary>
    public int GetIncrementSeriesSum(int orbitIndex) =>
        (orbitIndex + _baseFollowersPerOrbit) * (orbitIndex + _baseFollowersPerOrbit + 1) / 2 - _baseFollowersPerOrbit;

    public void AddFollower(FollowerMovement followerMovement, Health followerHealth, bool teleportToFollowPosition)
    {
        // With the base of 3 the sums are 3, 7 and 12, so the fourth follower opens ring 1, at
        // radius 0.3 + 0.075 * 2 = 0.45.
        if (_followersCount == GetIncrementSeriesSum(_orbit))
            BeginOrbit(_orbit + 1);
        else
            _spawnAngle += MathF.Tau / (_orbit + _baseFollowersPerOrbit);

        var leader = _targetToFollow ?? Transform;
        var radius = _followerInitialSpawnDist + _spawnDistanceIncrementPerOrbit * (_orbit + 1);
        followerMovement.TargetToFollow = leader;
        followerMovement.Offset = Vector2.FromAngle(_spawnAngle * Maths.RadiansToDegrees) * radius;
        if (teleportToFollowPosition)
            followerMovement.Transform.Position = leader.Position + followerMovement.Offset;

        _followersCount++;
        followerHealth.OnDisposed += RemoveFollower;
    }

    private void RemoveFollower(Health follower)
    {
        follower.OnDisposed -= RemoveFollower;
        _followersCount--;
        // Falling from 4 to 3 leaves ring 1 empty by count, so ring 0 is current again and, being
        // full, makes the next follower reopen ring 1.
        if (_orbit >= 1 && _followersCount == GetIncrementSeriesSum(_orbit - 1))
            BeginOrbit(_orbit - 1);
    }

    private void BeginOrbit(int orbit)
    {
        _spawnAngle = Rng.Range(0f, MathF.Tau);
        // With no followers, only the angle is drawn anew.
        if (_followersCount > 0)
            _orbit = orbit;
    }
}
