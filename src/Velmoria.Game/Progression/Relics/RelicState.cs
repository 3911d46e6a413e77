namespace Velmoria.Progression;

/// <summary>Whether one relic is owned, and its slot.</summary>
[Saved]
public sealed class RelicState : MetaItemState
{
    public void Unlock() => Level = 0;
}
