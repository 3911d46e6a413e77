/*
 * Takes every shot selected by "screen-" in two languages and several window sizes, wide and tall,
 * and fails with the studio's own list of mistakes.
 */
namespace Velmoria.Game.Tests;

/// <summary>Walks through every screen that <c>./dev shots</c> photographs, without drawing.</summary>
public sealed class TextFitTests
{
    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("es", 1280, 720)]
    [InlineData("es", 1920, 1080)]
    [InlineData("en", 720, 1280)]
    [InlineData("es", 720, 1280)]
    public void No_text_overflows_its_rectangle(string locale, int width, int height)
    {
        using var studio = new ShotStudio(null, TestRun.ContentFolder, new Int2(width, height), ["screen-"], locale);

        studio.TakeAll();

        // A run that photographed next to nothing would have no mistakes either, so the count has
        // a floor.
        Assert.True(studio.Saved > 40);
        Assert.True(studio.Mistakes.Count == 0, string.Join('\n', studio.Mistakes));
    }
}
