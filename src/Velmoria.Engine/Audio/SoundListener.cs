namespace Velmoria.Engine;

/// <summary>The point from which positioned sounds are heard. While there is none they play flat.</summary>
public sealed class SoundListener : Component
{
    protected override void OnEnabled() => Mixer.Listeners.Add(this);

    protected override void OnDisabled() => Mixer.Listeners.Remove(this);
}
