namespace Velmoria.Presentation;

/// <summary>Gives a renderer one of several sprites, by chance.</summary>
public sealed class RandomSpriteOnStart : Component
{
    [Authored] private SpriteRenderer _sr = null!;
    [Authored] private Sprite[] _sprites = [];

    public void SetRandomSprite() => _sr.Sprite = _sprites[Rng.Range(0, _sprites.Length)];

    protected override void OnStarted() => SetRandomSprite();
}
