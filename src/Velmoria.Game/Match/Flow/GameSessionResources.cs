namespace Velmoria.Match;

/// <summary>The run's gold, which is lost with it.</summary>
public sealed class GameSessionResources : LazyReference<GameSessionResources>
{
    public GameplayResource<int> Gold { get; } = new(0);

    public void SetInitialValues(int gold) => Gold.Amount = gold;
}
