namespace Velmoria.Services;

/// <summary>Lists the saved games that the games service holds. Choosing one does nothing.</summary>
public sealed class GooglePlayGamesSavedGamesButton : RecordListButton
{
    private const int MostGames = 5;

    protected override async Task<IEnumerable<(string Name, string Value)>> FetchRecords() =>
        (await App.Online.SavedGames.FetchAll()).Games.Take(MostGames).Select(game => (game.Description, game.FileName));
}
