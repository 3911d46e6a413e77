namespace Velmoria.Cosmos;

/// <summary>The units that are left in a planet, and those that it began with.</summary>
[Saved]
public sealed class PlanetResources
{
    private int _maxHp;
    private int _maxGold;
    private int _maxExp;

    public PlanetResources(int hp, int gold, int exp, int cosmicOre)
    {
        SetMaxResources(hp, gold, exp, cosmicOre);
        FillResources();
    }

    public int Hp { get; set; }

    public int Gold { get; set; }

    public int Exp { get; set; }

    /// <summary>Handed over at the end of a harvest. It counts towards none of the sums.</summary>
    public int CosmicOre { get; set; }

    public int MaxCosmicOre { get; set; }

    public int CurrentResourcesSum => Hp + Gold + Exp;

    public int InitialResourcesSum => _maxHp + _maxGold + _maxExp;

    /// <summary>From 0 to 1.</summary>
    public float GetResourcesLeftPercentage() => (float)CurrentResourcesSum / Math.Max(InitialResourcesSum, 1);

    public float GetDepletion() => 1f - GetResourcesLeftPercentage();

    public void SetMaxResources(int hp, int gold, int exp, int cosmicOres) =>
        (_maxHp, _maxGold, _maxExp, MaxCosmicOre) = (hp, gold, exp, cosmicOres);

    public void FillResources() => (Hp, Gold, Exp, CosmicOre) = (_maxHp, _maxGold, _maxExp, MaxCosmicOre);

    public override string ToString() =>
        $"Initial resources: {_maxHp} HP, {_maxGold} Gold, {_maxExp} Exp, {MaxCosmicOre} Cosmic Ore.\n"
        + $"Current resources: {Hp} HP, {Gold} Gold, {Exp} Exp, {CosmicOre} Cosmic Ore.";
}
