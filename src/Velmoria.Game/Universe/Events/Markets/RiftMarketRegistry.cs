namespace Velmoria.Cosmos;

/// <summary>Where the rift markets are, so that the ore counter can show itself near one.</summary>
public static class RiftMarketRegistry
{
    public static List<Transform> Markets { get; private set; } = [];

    public static void Register(Transform market)
    {
        if (!Markets.Contains(market))
            Markets.Add(market);
    }

    public static void Unregister(Transform market) => Markets.Remove(market);
}
