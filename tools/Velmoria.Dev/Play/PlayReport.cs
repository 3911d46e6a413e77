namespace Velmoria.Dev;

/// <summary>How a run of the autopilot went.</summary>
/// <param name="Outcome">"survived", "defeated" or "stopped".</param>
/// <param name="Seconds">On the match clock.</param>
/// <param name="FirstLevelUp">Seconds on the match clock, if there was one.</param>
/// <param name="Damage">Hit points that the ship lost.</param>
/// <param name="Crowd">The most aliens that were about at once.</param>
/// <param name="Speed">Game seconds per real second.</param>
public sealed record PlayReport(
    string Outcome, int Seconds, int Level, int? FirstLevelUp, int Kills, int Harvested, int Items, int Damage, int Crowd,
    int Warnings, int Errors, double Speed);
