namespace Velmoria.Enemies;

/// <summary>Why a wave came.</summary>
public enum AlienWaveSource
{
    NormalWave = 0,
    FinalWave = 1,

    /// <summary>Called by something other than the clock.</summary>
    SpecialWave = 2,
    MidWave = 3,
}
