namespace Velmoria.Progression;

/// <summary>Why a talent cannot be raised.</summary>
public enum TalentLock
{
    None,

    /// <summary>The ship's level is too low for its tier.</summary>
    Level,

    Predecessors,

    /// <summary>Its tier has had all of its upgrades.</summary>
    TierFull,
}
