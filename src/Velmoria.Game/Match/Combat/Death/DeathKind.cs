/*
 * Lets the death components share one authored choice of ending, which Execute turns into the
 * matching call on the entity's health.
 */
namespace Velmoria.Match;

/// <summary>How a component ends its entity.</summary>
[Shared]
public sealed class DeathKind
{
    [Authored] private DeathType _deathType;

    public void Execute(Health health)
    {
        switch (_deathType)
        {
            case DeathType.Death:
                health.Die();
                break;
            case DeathType.Suicide:
                health.Suicide();
                break;
            case DeathType.Dispose:
                health.Dispose();
                break;
            // An unknown value still removes the entity, so that it does not linger in play.
            default:
                Log.Warning($"Death type {_deathType} is not implemented. Calling Dispose().");
                health.Dispose();
                break;
        }
    }
}
