namespace Velmoria.Progression;

/// <summary>The roster's part of the permanent record.</summary>
[Saved]
public sealed class SpaceshipsState
{
    public const int NoSpaceshipActive = -1;

    /// <summary>Why a ship cannot be flown.</summary>
    public enum SpaceshipLockReason
    {
        NotObtained,
    }

    public int ActiveSpaceshipID { get; set; } = NoSpaceshipActive;

    /// <summary>By ship id.</summary>
    public Dictionary<int, SpaceshipState> States { get => field ??= []; } = [];
}
