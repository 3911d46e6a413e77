namespace Velmoria.Engine;

/// <summary>What is known of a saved game without reading it.</summary>
public sealed record SavedGame(string FileName, string Description = "", TimeSpan TotalTimePlayed = default);
