namespace Velmoria.Abilities;

/// <summary>A gift that is given once more at each change of its level, as a filler talent needs.</summary>
public abstract class RepeatingGrant : Ability
{
    public sealed override void UpdateEffect(AbilityLocalData data, int newLevel)
    {
        base.UpdateEffect(data, newLevel);
        data.Trigger(this);
    }
}
