namespace Velmoria.Progression;

/// <summary>A piece of equipment that is kept between runs: an artifact or a relic.</summary>
public abstract class MetaItem : Asset
{
    /// <summary>The key of the saved state, unique within the item's kind.</summary>
    [Authored] public virtual int Id { get; set; }

    [Authored] public Sprite Icon { get; private set; } = null!;
    [Authored] public LocalizedString Title { get; private set; } = new();
}
