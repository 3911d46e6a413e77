namespace Velmoria.Progression;

/// <summary>What a relic does. It is applied at the start of each run, before the universe is generated.</summary>
public abstract class RelicEffect : Asset
{
    [Authored] private LocalizedString _description = new();

    public abstract void Apply(RelicContext context);

    /// <summary>The values that the description can show.</summary>
    public abstract DescriptionParams GetDescriptionParameters();

    public string GetFormattedDescription()
    {
        if (!_description.IsEmpty)
            return GetDescriptionParameters().Fill(_description);

        Log.Warning($"The description on effect {Name} is empty!");
        return "";
    }
}
