namespace Velmoria.Game.Tests;

/// <summary>A system whose layout was drawn while the ship was still a cell away is the one that drawing it at once gives.</summary>
public sealed class LayoutAheadTests
{
    private static readonly PlanetarySystemIndexes Far = new(2, 0);

    [Theory]
    [InlineData(5, 0f)]
    [InlineData(77, 0f)]
    [InlineData(40123, 0f)]
    [InlineData(77, 0.4f)]
    public void A_system_laid_out_ahead_is_the_system_laid_out_at_once(int seed, float gasChanceOnTheWay)
    {
        Assert.Equal(AtOnce(seed, gasChanceOnTheWay), Ahead(seed, gasChanceOnTheWay));
    }

    /// <summary>The column two cells to the right is drawn on the title screen, and built when the origin moves by a cell.</summary>
    /// <param name="gasChanceOnTheWay">Takes effect after the layouts ahead are drawn: they must not be used as they are.</param>
    private static List<string> Ahead(int seed, float gasChanceOnTheWay)
    {
        using var run = new GameRun();
        var universe = Universe.Instance;
        universe.GenerateUniverse(new UniverseState { Seed = seed });
        run.Frames(30);
        Assert.True(universe.IsLaidOutAhead(Far));
        Assert.False(universe.ActivePlanetarySystems.ContainsKey(Far));

        universe.GasPlanetChance.BaseStat = gasChanceOnTheWay;
        FloatingPointOrigin.Instance.DeltaOrigin = new Vector2(Pitch, 0f);
        run.Frames();
        Assert.False(universe.IsLaidOutAhead(Far));
        return Describe(universe);
    }

    private static List<string> AtOnce(int seed, float gasChance)
    {
        using var run = new GameRun();
        var universe = Universe.Instance;
        universe.GasPlanetChance.BaseStat = gasChance;
        FloatingPointOrigin.Instance.DeltaOrigin = new Vector2(Pitch, 0f);
        universe.GenerateUniverse(new UniverseState { Seed = seed });
        return Describe(universe);
    }

    private static float Pitch =>
        Universe.Instance.Configuration.PlanetarySystemSize + Universe.Instance.Configuration.DistanceBetweenPlanetarySystems;

    private static List<string> Describe(Universe universe) =>
        Voyage.Survey(universe.ActivePlanetarySystems[Far], universe.Configuration);
}
