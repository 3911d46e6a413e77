namespace Velmoria.Engine;

/// <summary>How the rig gets from one virtual camera to another.</summary>
public sealed class BlendRule
{
    /// <summary>The name of the outgoing camera's object. Empty for any.</summary>
    [Authored] public string From { get; private set; } = "";

    /// <summary>The name of the incoming camera's object. Empty for any.</summary>
    [Authored] public string To { get; private set; } = "";

    /// <summary>Seconds. 0 is a cut.</summary>
    [Authored] public float Duration { get; set; } = 1f;

    [Authored] public KeyEase Ease { get; private set; } = KeyEase.InOut;

    internal bool Covers(VirtualCamera from, VirtualCamera to) =>
        (From.Length == 0 || From == from.Name) && (To.Length == 0 || To == to.Name);
}
