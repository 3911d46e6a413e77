namespace Velmoria.Abilities;

/// <summary>
/// A modifier that its stat holds once for each activation, so that all of them follow the same value. With no stat, as on a
/// holder that lacks the component, it does nothing.
/// </summary>
public class ModifierData(Ability ability, Transform target, int level, Stat? stat, StatModifier.Kind kind, LevelFloat amount)
    : AbilityLocalData(ability, target, level)
{
    private readonly StatModifier _mod = new(kind);
    private int _attachments;

    /// <summary>The authored amount at the current level.</summary>
    protected float Amount => amount.Get(Level);

    protected virtual float Value => Amount;

    public void Attach()
    {
        if (stat is null)
            return;

        Evaluate();
        stat.AddModifier(_mod);
        if (_attachments++ == 0)
            Subscribe();
    }

    public void Detach()
    {
        // A stat that is asked for a modifier it does not hold gives up an equal one, which is somebody else's.
        if (stat is null || _attachments == 0)
            return;

        if (--_attachments == 0)
            Unsubscribe();
        stat.RemoveModifier(_mod);
    }

    public void DetachAll()
    {
        while (_attachments > 0)
            Detach();
    }

    public void Evaluate()
    {
        if (stat is not null)
            _mod.Value = Value;
    }

    /// <summary>Fits any event of one argument.</summary>
    protected void Evaluate<T>(T changed) => Evaluate();

    /// <summary>Begins to listen to whatever the value follows.</summary>
    protected virtual void Subscribe()
    {
    }

    protected virtual void Unsubscribe()
    {
    }
}
