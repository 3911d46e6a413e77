namespace Velmoria.Progression;

/// <summary>An item in a fast slot.</summary>
[Saved]
public sealed class ActiveItemState(int id, float cooldown)
{
    public int Id { get; } = id;

    /// <summary>Seconds left. The slot counts it down in place.</summary>
    public float Cooldown { get; set; } = cooldown;
}
