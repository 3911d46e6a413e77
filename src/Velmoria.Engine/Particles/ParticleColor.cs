namespace Velmoria.Engine;

/// <summary>The colour that particles are born with: one for all, or for each a random point of a gradient.</summary>
public readonly struct ParticleColor
{
    public Color Color { get; private init; }
    public Gradient? Gradient { get; private init; }

    public static implicit operator ParticleColor(Color color) => new() { Color = color };

    public static implicit operator ParticleColor(Gradient gradient) => From(gradient);

    [ShortForm]
    public static ParticleColor From(Gradient gradient) => new() { Color = gradient.Evaluate(0), Gradient = gradient };

    internal Color At(float point) => Gradient?.Evaluate(point) ?? Color;
}
