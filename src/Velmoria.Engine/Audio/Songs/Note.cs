namespace Velmoria.Engine;

/// <summary>A note of a song. Its start and length are in steps, a quarter of a beat each.</summary>
internal readonly record struct Note(int Start, int Length, int Pitch, float Velocity);
