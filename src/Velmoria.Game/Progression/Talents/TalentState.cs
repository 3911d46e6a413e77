namespace Velmoria.Progression;

/// <summary>A talent's effective level in this run: -1 until it is taken, then from 0.</summary>
[Saved]
public sealed class TalentState(int level)
{
    public int Level { get; set; } = level;
}
