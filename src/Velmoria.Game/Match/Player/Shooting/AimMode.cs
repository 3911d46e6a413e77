namespace Velmoria.Match;

/// <summary>Who aims the ship's gun.</summary>
public enum AimMode
{
    Manual,

    /// <summary>The game aims, except while the player does.</summary>
    SemiAutomatic,

    Automatic,
}
