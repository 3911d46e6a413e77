namespace Velmoria;

/// <summary>Marks an interface whose references may outlive the object behind them.</summary>
public interface IIsAlive;
