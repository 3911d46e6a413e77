namespace Velmoria.Engine;

/// <summary>
/// Arrays for synthesised notes, used again once a note is let go. A held note takes hundreds of kilobytes, so each new array
/// lands on the large-object heap; a song that made one for every note it plays would keep that heap growing and full of holes.
/// </summary>
internal static class NoteBuffers
{
    /// <summary>Idle arrays kept: about as many as a song takes up again soon; more would only sit on the heap.</summary>
    private const int MostIdle = 16;

    /// <summary>How much longer than the note an array may be, in eighths, so that a short note does not hold a long array.</summary>
    private const int Slack = 2;

    [KeptAcrossLaunches] private static readonly List<float[]> Idle = [];

    /// <summary>An array of at least that many samples, the first of which are zero.</summary>
    public static float[] Rent(int frames)
    {
        lock (Idle)
        {
            int best = -1;
            for (int i = 0; i < Idle.Count; i++)
            {
                int length = Idle[i].Length;
                if (length >= frames && length <= frames + frames * Slack / 8 && (best < 0 || length < Idle[best].Length))
                    best = i;
            }

            if (best >= 0)
            {
                float[] buffer = Idle[best];
                Idle[best] = Idle[^1];
                Idle.RemoveAt(Idle.Count - 1);
                buffer.AsSpan(0, frames).Clear();
                return buffer;
            }
        }

        return new float[frames];
    }

    public static void Return(float[] buffer)
    {
        lock (Idle)
        {
            // The oldest makes room: what a song plays now is what it is likely to play again.
            if (Idle.Count >= MostIdle)
                Idle.RemoveAt(0);
            Idle.Add(buffer);
        }
    }
}
