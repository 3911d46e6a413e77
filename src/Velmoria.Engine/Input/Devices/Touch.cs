namespace Velmoria.Engine;

/// <summary>One finger on the screen. It is seen for a frame as it begins, and for one more as it ends.</summary>
/// <param name="Id">Positive, and never used for another touch.</param>
/// <param name="Position">Screen pixels from the bottom left.</param>
/// <param name="Delta">Pixels moved in this frame.</param>
public readonly record struct Touch(int Id, TouchPhase Phase, Vector2 Position, Vector2 Delta)
{
    public bool IsInProgress => Phase is not (TouchPhase.Ended or TouchPhase.Canceled);
}
