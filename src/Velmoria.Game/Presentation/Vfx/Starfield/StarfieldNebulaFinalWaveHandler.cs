/*
 * Locks the starfield to one nebula and pulses another over it when a final wave spawns, then
 * undoes both when that wave is defeated. The two handlers mirror each other and ignore waves from
 * other sources. The transition time applies to the lock and its release, while the pulse has its
 * own duration and easing.
 */
namespace Velmoria.Presentation;

/// <summary>Fills the sky with a pulsing nebula for as long as a final wave lasts.</summary>
public sealed class StarfieldNebulaFinalWaveHandler : Component
{
    [Authored] private EnemySpawner _enemySpawner = null!;
    [Authored] private StarfieldVisualHandler _starfieldVisualHandler = null!;
    [Authored] private Nebulae _finalWaveNebulae = null!;
    [Authored] private Nebulae _highlightNebulae = null!;

    /// <summary>Seconds.</summary>
    [Authored] private float _transitionTime = 1f;

    [Authored] private Easing.Ease _highlightEase = Easing.Ease.SineEaseInOut;

    /// <summary>Seconds.</summary>
    [Authored] private float _highlightFeaturePulseDuration = 1f;

    protected override void OnStarted()
    {
        _enemySpawner.OnWaveSpawn += GradualChangeToVelmoriaNebula;
        _enemySpawner.OnWaveDefeated += GradualChangeBackToNormal;
    }

    protected override void OnDestroyed()
    {
        _enemySpawner.OnWaveSpawn -= GradualChangeToVelmoriaNebula;
        _enemySpawner.OnWaveDefeated -= GradualChangeBackToNormal;
    }

    private void GradualChangeToVelmoriaNebula(WaveSpawn wave)
    {
        if (wave.Source != AlienWaveSource.FinalWave)
            return;

        _starfieldVisualHandler.LockSpecificNebula(_finalWaveNebulae, _transitionTime);
        // The highlight is started apart from the lock, so releasing the lock is not enough: the
        // defeat handler stops it separately.
        _starfieldVisualHandler.HighlightNebula(_highlightFeaturePulseDuration, _highlightNebulae, _highlightEase);
    }

    private void GradualChangeBackToNormal(WaveSpawn wave)
    {
        // Without this check, defeating an ordinary wave while a final one is still alive would
        // release the nebula early.
        if (wave.Source != AlienWaveSource.FinalWave)
            return;

        _starfieldVisualHandler.ReleaseSpecificNebula(_transitionTime);
        _starfieldVisualHandler.StopHighlightNebula();
    }
}
