/*
 * Supplies the amount and the way to the session's revivals; CounterAbility adds on activation,
 * takes back on deactivation and applies the difference on a level change.
 */
namespace Velmoria.Abilities;

/// <summary>Adds to the run's stock of revivals.</summary>
public sealed class Revivals : CounterAbility
{
    [Authored] private LevelInt _revivalsChange;

    protected override LevelInt Amount => _revivalsChange;

    public override DescriptionParams GetDescriptionParams(int level) =>
        new DescriptionParams().With("revivals", Amount.Get(level));

    protected override Action<int> FindCounter(Transform holder)
    {
        var session = GameSessionSaveSystem.Instance;
        return change => session.Data.Revivals += change;
    }
}
