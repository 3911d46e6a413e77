namespace Velmoria.Presentation;

/// <summary>Dims the nebula while a wave is near or alive.</summary>
public sealed class StarfieldNebulaDarkeningHandler : Component
{
    /// <summary>The share of the dimming that is over when the wave arrives.</summary>
    private const float HeadStart = 0.8f;

    [Authored] private EnemySpawner _enemySpawner = null!;
    [Authored] private StarfieldVisualHandler _starfieldVisualHandler = null!;

    /// <summary>The brightness that is left, from 0 to 1.</summary>
    [Authored] private float _nebulaValueMultOnWaveSpawn = 0.5f;

    /// <summary>Seconds.</summary>
    [Authored] private float _nebulaDarkenTime = 3.5f;

    /// <summary>Seconds.</summary>
    [Authored] private float _nebulaLightenTime = 1f;

    protected override void OnFrame()
    {
        bool isThreatened = _enemySpawner.CurrentWaveAliensCount > 0
            || _enemySpawner.TimeLeftForTheNextWave < HeadStart * _nebulaDarkenTime;
        var (target, duration) = isThreatened ? (_nebulaValueMultOnWaveSpawn, _nebulaDarkenTime) : (1f, _nebulaLightenTime);
        float step = (1f - _nebulaValueMultOnWaveSpawn) / duration * Time.Delta;
        _starfieldVisualHandler.NebulaeValueMult = Maths.MoveTowards(_starfieldVisualHandler.NebulaeValueMult, target, step);
    }
}
