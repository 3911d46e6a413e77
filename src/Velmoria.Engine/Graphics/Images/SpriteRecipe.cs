/*
 * Works out a sprite's letter grids by parsing text or taking another recipe's frames, optionally
 * picking one, then applying the edits to each, and caches the list under the recipe's own value.
 */
namespace Velmoria.Engine;

/// <summary>How a sprite's frames are made, from a grid or another recipe. Equal recipes are worked out once.</summary>
internal sealed record SpriteRecipe(
    string? Grid, SpriteRecipe? From, int? Frame, Mirror Mirror, int Turn, LetterSwap? Swap, string? Outline)
{
    [KeptAcrossLaunches] private static readonly Dictionary<SpriteRecipe, List<LetterGrid>> Finished = [];

    public List<LetterGrid> Frames()
    {
        // The stored list itself is handed to each caller with an equal recipe, so callers must
        // not change it. ConvertAll builds a new list, which leaves the source recipe's cached one
        // intact, and a recipe that throws stores nothing.
        if (!Finished.TryGetValue(this, out List<LetterGrid>? frames))
            Finished[this] = frames = ChooseFrames().ConvertAll(Finish);
        return frames;
    }

    private List<LetterGrid> ChooseFrames()
    {
        List<LetterGrid> grids = (Grid, From) switch
        {
            ({ } text, null) => LetterGrid.ParseFrames(text),
            (null, { } original) => original.Frames(),
            _ => throw new ContentException("A sprite needs either 'pixels', or 'from' a sprite that has them."),
        };
        if (Frame is not { } index)
            return grids;
        return index >= 0 && index < grids.Count ? [grids[index]] : throw new ContentException($"There is no frame {index}.");
    }

    private LetterGrid Finish(LetterGrid grid)
    {
        if (Turn is not (0 or 90 or 180 or 270))
            throw new ContentException("A sprite turns by 90, 180 or 270 degrees.");

        // Order matters: the outline comes last, so it surrounds the turned picture and its letter
        // is not swapped. A turn of 270 becomes 3 quarter turns.
        grid = grid.Mirrored(Mirror).Turned(Turn / 90);
        if (Swap is { } swap)
            grid = grid.Swapped(swap);
        return Outline switch
        {
            null => grid,
            [var letter] => grid.Outlined(letter),
            _ => throw new ContentException("An outline is one palette letter."),
        };
    }
}
