namespace Velmoria.Match;

/// <summary>A pattern that a weapon fires alongside its main one.</summary>
public sealed class OffsetWeaponPattern : WeaponPattern;
