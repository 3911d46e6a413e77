namespace Velmoria.Engine;

/// <summary>An emitter's own xorshift generator, which keeps its many draws from disturbing the global one.</summary>
internal struct ParticleRandom(int seed)
{
    private uint _state = (uint)seed * 0x9E3779B9 | 1;

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float Next()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return (_state >> 8) / (float)(1 << 24);
    }

    public float In(FloatRange range) => range.Min + (range.Max - range.Min) * Next();
}
