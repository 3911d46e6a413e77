namespace Velmoria.Match;

/// <summary>What made an ally, so that it can be made again.</summary>
public readonly record struct AllyDetails(int AbilityId, int AbilityLevel);
