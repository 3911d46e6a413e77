namespace Velmoria.Match;

/// <summary>The place for cheats on keys. There are none.</summary>
public sealed class KeycodeCheats : Component;
