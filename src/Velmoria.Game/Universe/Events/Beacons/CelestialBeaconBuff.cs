namespace Velmoria.Cosmos;

/// <summary>A beacon's item, and what the aliens that come for it gain.</summary>
public sealed class CelestialBeaconBuff
{
    [Authored] private StatAttribute _attribute;
    [Authored] private StatModifier _modifier = null!;

    /// <summary>The aliens' tint.</summary>
    [Authored] private Color _color = new(0f, 1f, 0f);

    [Authored] public Item ItemGranted { get; private set; } = null!;

    /// <summary>The colours of the beacon's particles over their life.</summary>
    [Authored] public Gradient Grad { get; private set; } = new();

    public void ApplyBuff(Stats entity)
    {
        // A modifier holds on to the stats it is on, so the asset's own would keep every alien in memory.
        entity.Fetch(_attribute).AddModifier(new(_modifier.ModifierKind, _modifier.Value));

        // A higher maximum does not fill itself, and would make the alien no tougher.
        if (_attribute == StatAttribute.MaxHp)
            entity.Get<Health>()?.SetHpRatio(1f, expandMaxHealth: false);

        entity.Get<EntityShaderHandler>()?.DefaultColor = _color;
    }

    public override string ToString() => $"Color: {_color}, Modifier: {_modifier}, Attribute: {_attribute}.";
}
