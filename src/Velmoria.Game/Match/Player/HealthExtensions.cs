namespace Velmoria.Match;

/// <summary>Routines that act on a <see cref="Health"/>.</summary>
public static class HealthExtensions
{
    /// <summary>Holds one stack of invincibility for some seconds of game time.</summary>
    public static IEnumerator StayInvincible(this Health health, float seconds)
    {
        health.InvincibilityStacks++;
        yield return Wait.Seconds(seconds);
        health.InvincibilityStacks--;
    }
}
