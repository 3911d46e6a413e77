namespace Velmoria.Dev;

/// <summary>One result of a benchmark.</summary>
/// <param name="Key">Its name in the closing line of JSON.</param>
internal sealed record Figure(string Key, double Value, string Meaning);
