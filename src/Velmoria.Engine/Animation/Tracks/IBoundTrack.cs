namespace Velmoria.Engine;

/// <summary>A track tied to one member of one object.</summary>
internal interface IBoundTrack
{
    void Remember();

    void Apply(float time);

    void Restore();
}
