namespace Velmoria.Presentation;

/// <summary>Tells a text which mission stands between the player and a ship or an artifact.</summary>
internal static class MissionHint
{
    /// <summary>
    /// Sets "mission-title", "mission-description" and "mission-progress". Without a mission they give nothing away.
    /// </summary>
    public static LocalizedString Fill(LocalizedString text, TieredMission? goal)
    {
        text.Set("mission-title", goal?.Mission.GetFormattedTitle(goal.Tier) ?? MissionSystem.UnknownTitle);
        text.Set("mission-description", goal is null ? "" : MissionUI.GetDescription(goal));
        text.Set("mission-progress", goal is null ? "" : MissionUI.GetProgress(goal));
        return text;
    }
}
