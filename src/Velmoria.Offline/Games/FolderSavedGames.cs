/*
 * Opens, reads, commits and lists saved games in the cloud folder. Each request first passes
 * Reach, which turns a failed connection or a signed-out profile into a status. The folder is then
 * read afresh through ReadCopies, so no copy is remembered between calls. Where a game has several
 * copies, the one with the most playtime counts.
 */
namespace Velmoria.Offline;

/// <summary>
/// Keeps each saved game as one file of a folder. A tool that syncs the folder keeps conflicting copies under other file names,
/// so every file there is a candidate, and says for itself which game it is.
/// </summary>
internal sealed class FolderSavedGames(Switchboard switchboard, ServiceFiles files, IGamesService profile) : ISavedGames
{
    private const string Extension = ".savedgame";

    public async Task<(SavedGameStatus Status, SavedGame? Game)> Open(string fileName)
    {
        var status = await Reach(Request.OpenSavedGame);
        if (status == SavedGameStatus.Success && !IsPlainName(fileName))
            status = SavedGameStatus.BadInputError;
        // A game without a copy opens as a new SavedGame, so success does not mean that a file
        // exists.
        return (status, status == SavedGameStatus.Success ? Longest(fileName)?.Game ?? new SavedGame(fileName) : null);
    }

    public async Task<(SavedGameStatus Status, byte[]? Bytes)> Read(SavedGame game)
    {
        var status = await Reach(Request.ReadSavedGame);
        return (status, status == SavedGameStatus.Success ? Longest(game.FileName)?.Bytes ?? [] : null);
    }

    public async Task<SavedGameStatus> Commit(SavedGame game, byte[] bytes)
    {
        var status = await Reach(Request.CommitSavedGame);
        if (status != SavedGameStatus.Success)
            return status;
        if (!IsPlainName(game.FileName))
            return SavedGameStatus.BadInputError;

        // The new copy is written before the others are touched, so a failed write leaves them all
        // in place.
        var path = Path.Combine(files.CloudFolder, game.FileName + Extension);
        if (!ServiceFiles.TryWrite(path, new Copy(game, bytes)))
            return SavedGameStatus.InternalError;

        // A conflicting copy with more playtime would win over this one again, so it is set aside.
        foreach (var (other, copy) in ReadCopies())
        {
            // The added suffix takes the file out of the search pattern: "a
            // (1).savedgame.replaced" is no longer a candidate.
            if (other != path && copy.Game.FileName == game.FileName)
                ServiceFiles.Try(() => File.Move(other, other + ".replaced", overwrite: true));
        }

        return status;
    }

    public async Task<(SavedGameStatus Status, IReadOnlyList<SavedGame> Games)> FetchAll()
    {
        var status = await Reach(Request.ListRecords);
        if (status != SavedGameStatus.Success)
            return (status, []);

        // The sort has to come before DistinctBy, which keeps the first of each name: of playtimes
        // 50 and 80, the 80 stays.
        var games = ReadCopies().Values.Select(copy => copy.Game).OrderByDescending(game => game.TotalTimePlayed);
        return (status, [.. games.DistinctBy(game => game.FileName)]);
    }

    private static bool IsPlainName(string name) => name.Length > 0 && name.All(char.IsAsciiLetterOrDigit);

    private async Task<SavedGameStatus> Reach(Request request) =>
        !await switchboard.Connect(request) ? SavedGameStatus.TimeoutError
        : profile.IsAuthenticated ? SavedGameStatus.Success
        : SavedGameStatus.AuthenticationError;

    private Copy? Longest(string fileName) =>
        ReadCopies().Values.Where(copy => copy.Game.FileName == fileName).MaxBy(copy => copy.Game.TotalTimePlayed);

    /// <summary>By path.</summary>
    private Dictionary<string, Copy> ReadCopies()
    {
        var folder = files.CloudFolder;
        string[] paths = [];
        if (Directory.Exists(folder))
            ServiceFiles.Try(() => paths = Directory.GetFiles(folder, "*" + Extension));

        var copies = new Dictionary<string, Copy>();
        // Sorting makes the order independent of how the disk lists the files, which matters when
        // two copies have equal playtime.
        foreach (var path in paths.Order())
        {
            if (ServiceFiles.Read<Copy>(path) is { Game: not null } copy)
                copies[path] = copy;
        }

        return copies;
    }

    private sealed record Copy(SavedGame Game, byte[]? Bytes);
}
