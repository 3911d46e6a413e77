namespace Velmoria.Dev;

/// <summary>How a run of the autopilot went.</summary>
/// <param name="Outcome">"survived", "defeated" or "stopped".</param>
/// <param name="Seconds">On the match clock.</param>
/// <param name="Speed">Game seconds per real second.</param>
public sealed record PlayReport(
    string Outcome, int Seconds, int Level, int Kills, int Harvested, int Items, int Warnings, int Errors, double Speed);
