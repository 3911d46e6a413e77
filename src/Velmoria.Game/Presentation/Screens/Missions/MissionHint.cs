namespace Velmoria.Presentation;

/// <summary>Tells a text which mission stands between the player and a ship or an artifact.</summary>
internal static class MissionHint
{
    /// <summary>
    /// Sets "mission-title", "mission-description" and "mission-progress". Without a mission the last two give nothing away.
    /// </summary>
    public static LocalizedString Fill(LocalizedString text, string title, TieredMission? goal)
    {
        text.Set("mission-title", title);
        text.Set("mission-description", goal is null ? "" : MissionUI.GetDescription(goal));
        text.Set("mission-progress", goal is null ? "" : MissionUI.GetProgress(goal));
        return text;
    }
}
