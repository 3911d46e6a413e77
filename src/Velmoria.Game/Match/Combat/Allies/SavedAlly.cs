namespace Velmoria.Match;

/// <summary>An ally in the record of the run.</summary>
/// <param name="Rotation">Degrees.</param>
[Saved]
public readonly record struct SavedAlly(int AbilityId, int Level, float Hp, Vector2 Position, float Rotation);
