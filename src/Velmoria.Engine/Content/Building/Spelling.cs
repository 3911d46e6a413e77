namespace Velmoria.Engine;

/// <summary>Helps an author from a misspelt name to the right one.</summary>
internal static class Spelling
{
    private const int MostNamesListed = 24;

    /// <summary>A sentence to add to an error, with its leading space, or nothing.</summary>
    public static string Suggest(string written, IEnumerable<string> known)
    {
        string[] names = [.. known.Distinct()];
        string? nearest = names.MinBy(name => Distance(written, name));
        if (nearest is not null && Distance(written, nearest) <= Math.Max(2, written.Length / 4))
            return $" Did you mean '{nearest}'?";
        return names.Length is > 0 and <= MostNamesListed ? $" Known: {string.Join(", ", names)}." : "";
    }

    private static int Distance(string a, string b)
    {
        int[] row = [.. Enumerable.Range(0, b.Length + 1)];
        foreach (char letter in a)
        {
            int diagonal = row[0]++;
            for (int j = 1; j <= b.Length; j++)
            {
                int change = diagonal + (char.ToLowerInvariant(letter) == char.ToLowerInvariant(b[j - 1]) ? 0 : 1);
                diagonal = row[j];
                row[j] = Math.Min(change, Math.Min(row[j], row[j - 1]) + 1);
            }
        }

        return row[^1];
    }
}
