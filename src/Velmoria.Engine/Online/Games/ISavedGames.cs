namespace Velmoria.Engine;

/// <summary>Saved games that follow the player from one device to another.</summary>
public interface ISavedGames
{
    /// <summary>
    /// Opens a saved game, which is empty if it was never written. Of conflicting copies, the one played longest is taken.
    /// </summary>
    Task<(SavedGameStatus Status, SavedGame? Game)> Open(string fileName);

    Task<(SavedGameStatus Status, byte[]? Bytes)> Read(SavedGame game);

    /// <summary>Replaces the saved game of that name, its description and played time included.</summary>
    Task<SavedGameStatus> Commit(SavedGame game, byte[] bytes);

    Task<(SavedGameStatus Status, IReadOnlyList<SavedGame> Games)> FetchAll();
}
