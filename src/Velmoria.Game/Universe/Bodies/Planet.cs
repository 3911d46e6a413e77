namespace Velmoria.Cosmos;

/// <summary>A body that the ship can land on and harvest. It darkens as it empties.</summary>
public class Planet : CelestialObject
{
    private const float MaxDarkenWhileAbsorbing = 0.45f;
    private const float MaxDarkenAfterAbsorption = 0.65f;

    /// <summary>Seconds of an emptied planet's last flare, and again of its going dark.</summary>
    private const float FlareTime = 0.15f;

    [Authored] private PlanetRing _planetRing = null!;
    [Authored] private Sound? _finalAbsorptionSfx;

    private StarCrucible? _facedCrucible;
    private float _depletion;
    private float _darken;
    private float _deadOutline;

    public event Action<Planet>? OnDepletionIncrease;

    /// <summary>Whether a planet must be restored before it can be harvested, and from what.</summary>
    public enum Type
    {
        Normal,
        Contaminated,
        Gaseous,
    }

    public Type PlanetType { get; set; }

    public PlanetarySystem ParentPlanetarySystem { get; set; } = null!;

    /// <summary>Outlives the body: a planet that is spawned again gets the same one.</summary>
    public PlanetState State { get; set; } = null!;

    public override void Setup(CelestialObjectKind kind, int seed, int size, int uniqueIndex)
    {
        base.Setup(kind, seed, size, uniqueIndex);
        _planetRing.Object.SetActive(kind.HasRing);
    }

    /// <summary>Takes its light from a crucible at the pivot, until that loses its power; or from the pivot alone.</summary>
    public void FaceStarCrucible(StarCrucible? starCrucible, Vector2 pivot)
    {
        FaceLight(pivot, Rng.NextFloat(0f, MaxLightDepth));
        ForgetCrucible();
        _facedCrucible = starCrucible;
        _facedCrucible?.OnPowerLoss += FaceNewStarCrucible;
    }

    public void UpdateDepletion(float newDepletion)
    {
        if (newDepletion > _depletion)
            OnDepletionIncrease?.Invoke(this);
        _depletion = newDepletion;
        if (newDepletion < 1f)
            return;

        Universe.Instance.IncrementPlanetDepleted(Kind.Id);
        StartRoutine(GoDark());
    }

    protected override void OnStarted()
    {
        if (State.Resources.GetDepletion() >= 1f)
            (_darken, _deadOutline) = (MaxDarkenAfterAbsorption, 1f);
    }

    protected override void OnDestroyed() => ForgetCrucible();

    protected override void SetSurfaceDynamicVisualProperties()
    {
        float depletion = State.Resources.GetDepletion();
        if (depletion < 1f)
            _darken = depletion * MaxDarkenWhileAbsorbing;
        SurfacePropertyBlock.Set(CelestialShaderKeys.Darken, _darken);
        SurfacePropertyBlock.Set(CelestialShaderKeys.DeadOutline, _deadOutline);
    }

    protected override void SetLightDynamicVisualProperties(ShaderValues light) =>
        light.Set(CelestialShaderKeys.Strength, 1f - _darken);

    private void FaceNewStarCrucible(StarCrucible crucible)
    {
        var pivot = Universe.Instance.TryGetClosestStarCrucibleAlivePosition(Rb.Position, ParentPlanetarySystem, out var next);
        FaceStarCrucible(next, pivot);
    }

    private void ForgetCrucible() => _facedCrucible?.OnPowerLoss -= FaceNewStarCrucible;

    private IEnumerator GoDark()
    {
        AudioSystem.Instance.Play(_finalAbsorptionSfx);
        for (float elapsed = 0f; elapsed < 2f * FlareTime;)
        {
            yield return null;
            elapsed += Time.Delta;
            float progress = elapsed / FlareTime;
            if (progress < 1f)
            {
                _darken = Maths.SmoothStep(MaxDarkenWhileAbsorbing, 0.2f, progress);
                continue;
            }

            _darken = Maths.Lerp(0.4f, MaxDarkenAfterAbsorption, progress - 1f);
            _deadOutline = Maths.Lerp(0.4f, 1f, progress - 1f);
        }
    }
}
