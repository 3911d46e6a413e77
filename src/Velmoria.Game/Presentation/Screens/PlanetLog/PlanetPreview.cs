namespace Velmoria.Presentation;

/// <summary>A kind of planet as a picture alone: surface, halo and ring, with no body.</summary>
public sealed class PlanetPreview : Component
{
    private static readonly ShaderKey[] PoseKeys =
        [CelestialShaderKeys.LightOriginX, CelestialShaderKeys.LightOriginY, CelestialShaderKeys.Rotation];

    /// <summary>Scaled to the planet's size in pixels.</summary>
    [Authored] private SpriteRenderer _planetSr = null!;

    [Authored] private SpriteRenderer _lightSr = null!;
    [Authored] private SpriteRenderer _ringSr = null!;
    [Authored] private SceneObject _questionMark = null!;

    public void UpdateVisuals(CelestialObjectKind kind, bool isObscured)
    {
        int pixels = (int)_planetSr.Transform.LocalScale.X;
        _questionMark.SetActive(isObscured);
        _planetSr.Material = kind.Material;
        _planetSr.Values.Set(CelestialShaderKeys.Darken, isObscured ? 1f : 0f);
        _planetSr.Values.Set(CelestialShaderKeys.Pixels, pixels);

        var haloScale = _lightSr.Transform.LocalScale;
        _lightSr.Values.Set(CelestialShaderKeys.LocalScale, (haloScale.X + haloScale.Y) / 2f);
        _lightSr.Values.Set(CelestialShaderKeys.PrimaryColor, isObscured ? Color.Clear : kind.Light.PrimaryColor);
        _lightSr.Values.Set(CelestialShaderKeys.SecondaryColor, isObscured ? Color.Clear : kind.Light.SecondaryColor);

        _ringSr.Enabled = kind.HasRing;
        _ringSr.Material = kind.RingMaterial;
        _ringSr.Values.Set(CelestialShaderKeys.Strength, isObscured ? 0f : 1f);
        _ringSr.Values.Set(CelestialShaderKeys.Pixels, pixels);

        // A preview is posed through its kind's material, which the halo and the ring do not share.
        foreach (var key in PoseKeys)
        {
            var value = kind.Material.Values.GetVector(key);
            _lightSr.Values.Set(key, value);
            _ringSr.Values.Set(key, value);
        }
    }
}
