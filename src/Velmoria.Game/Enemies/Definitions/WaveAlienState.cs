namespace Velmoria.Enemies;

/// <summary>An alien's state machine: a loop of looks, paces and attacks.</summary>
public sealed class WaveAlienState : Asset
{
    /// <summary>Darker pixels are outline and shadow, which would not show as debris against space.</summary>
    private const float DarkestTrueColor = 0.45f;

    /// <summary>Left out, it is the mean of the true colours.</summary>
    [Authored] private Color? _meanColor;

    [Authored, ShortForm] public AlienState[] States { get; private set; } = [];

    /// <summary>The machine that follows when this one's loop ends.</summary>
    [Authored] public WaveAlienState? Chain { get; private set; }

    /// <summary>The colours of the alien's debris. Left out, they are read from the first state's sprite.</summary>
    [Authored] public List<Color> TrueColors { get; private set; } = [];

    /// <summary>Tints the sky while a wave of these aliens lasts.</summary>
    public Color MeanColor => _meanColor ?? Color.White;

    protected override void OnLoaded()
    {
        if (States.Length == 0)
            throw new ContentException("A state machine needs at least one state.");
        if (TrueColors.Count == 0)
            TrueColors = ReadColors(States[0].Sprite);
        if (TrueColors.Count == 0)
            throw new ContentException("The first sprite is too dark to give true colours: list them.");

        _meanColor ??= Color.FromVector(TrueColors.Aggregate(Vector4.Zero, (sum, c) => sum + c.ToVector()) / TrueColors.Count);
    }

    private static List<Color> ReadColors(Sprite sprite) =>
    [
        .. sprite.Pixels.ToArray().Distinct().Where(pixel => pixel.A == byte.MaxValue)
            .Select(pixel => Color.FromBytes(pixel.R, pixel.G, pixel.B))
            .Where(color => color.ToHsv().Value >= DarkestTrueColor),
    ];
}
