namespace Velmoria.Engine;

/// <summary>What something asks of a layout along one axis.</summary>
/// <param name="Min">It is never squeezed below this.</param>
/// <param name="Preferred">What it gets when there is room.</param>
/// <param name="Flexible">Its share of the room that is left over, against its siblings' shares.</param>
public readonly record struct LayoutSize(float Min, float Preferred, float Flexible = 0f)
{
    public static LayoutSize Fixed(float size) => new(size, size);

    public static LayoutSize Max(LayoutSize a, LayoutSize b) =>
        new(MathF.Max(a.Min, b.Min), MathF.Max(a.Preferred, b.Preferred), MathF.Max(a.Flexible, b.Flexible));

    public LayoutSize Padded(float padding) => new(Min + padding, Preferred + padding, Flexible);
}
