namespace Velmoria.Match;

/// <summary>The allies that were alive at the last save.</summary>
[Saved]
public sealed class AllySystemState
{
    public List<SavedAlly> SavedAllies { get => field ??= []; private set; }
}
