namespace Velmoria.Abilities;

/// <summary>
/// An effect that can be switched on and off on a target: a skill, trait, item, talent or alien attack. It is shared, and holds
/// no state of its own; one that needs some derives from <see cref="Ability{TData}"/>. Only <see cref="AbilitySystem"/> runs it.
/// </summary>
public abstract class Ability : Asset
{
    public const int BaseLevel = 0;

    /// <summary>
    /// Needed only where a save names the ability. Left out, it gets a negative one that lasts for this launch.
    /// </summary>
    [Authored] private int? _id;

    /// <summary>The number of levels, which count from 0.</summary>
    [Authored] private int _maxLevel = 3;

    [Authored] private LocalizedString _description = new();

    private readonly Dictionary<(int Level, Locale Locale), DescriptionParams> _cachedDescriptionParams = [];

    public virtual int Id
    {
        get => _id ?? -InstanceId;
        set => _id = value;
    }

    public bool HasStableId => _id is not null;

    public int MaxEffectiveLevel => _maxLevel - 1;

    /// <summary>Started on the target at each activation, and stopped at deactivation.</summary>
    [Authored] public Vfx[] VisualEffects { get; private set; } = [];

    [Authored] public Sound? ActivationSfx { get; private set; }

    [Authored] public Sound? DeactivationSfx { get; private set; }

    /// <summary>How many instances can run at once on one target, as a status effect.</summary>
    [Authored] public int MaxStacks { get; private set; } = 1;

    /// <summary>Makes the state for a new target, without touching that target.</summary>
    public virtual AbilityLocalData GetLocalData(Transform target, int level) => new(this, target, level);

    /// <summary>Runs for every activation, also a repeated one on the same data.</summary>
    public abstract void Activate(AbilityLocalData data);

    /// <summary>Undoes one <see cref="Activate"/>.</summary>
    public virtual void Deactivate(AbilityLocalData data)
    {
    }

    /// <summary>The values that the description can show at a level, in a new table.</summary>
    public virtual DescriptionParams GetDescriptionParams(int level) => new();

    /// <summary>Moves an active ability to another level.</summary>
    public virtual void UpdateEffect(AbilityLocalData data, int newLevel)
    {
        data.PreviousLevel = data.Level;
        data.Level = newLevel;
    }

    public string GetFormattedDescription(int level)
    {
        if (_description.IsEmpty)
        {
            Log.Warning($"The description on ability {Name} is empty!");
            return "";
        }

        return GetOrCreateDescriptionParams(level).Fill(_description);
    }

    private DescriptionParams GetOrCreateDescriptionParams(int level)
    {
        var key = (level, Localization.SelectedLocale);
        if (_cachedDescriptionParams.TryGetValue(key, out var parameters))
            return parameters;

        parameters = GetDescriptionParams(level);
        if (!parameters.IsVolatile)
            _cachedDescriptionParams.Add(key, parameters);
        return parameters;
    }
}
