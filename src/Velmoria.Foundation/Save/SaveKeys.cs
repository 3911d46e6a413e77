namespace Velmoria;

/// <summary>The keys that scramble the binary save files. Changing one makes every player's file unreadable.</summary>
public sealed class SaveKeys : AssetSingleton<SaveKeys>
{
    [Authored] public string GameStats { get; private set; } = "";

    [Authored] public string GameSession { get; private set; } = "";

    [Authored] public string PlayerStats { get; private set; } = "";

    [Authored] public string Leaderboards { get; private set; } = "";
}
