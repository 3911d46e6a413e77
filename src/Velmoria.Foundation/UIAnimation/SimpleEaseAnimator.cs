namespace Velmoria;

/// <summary>Something that plays eased animations by identifier.</summary>
public abstract class SimpleEaseAnimator : Component
{
    /// <summary>Recorded by <see cref="Play(EaseAnimationIdentifier)"/> alone.</summary>
    public EaseAnimationIdentifier? LastPlayedIdentifier { get; set; }

    /// <summary>Plays the default animation.</summary>
    public abstract void Play();

    public abstract void PlayWithId(EaseAnimationIdentifier? id);

    public abstract void Stop();

    /// <summary>Plays the animation and waits for its end.</summary>
    public abstract IEnumerator PlayRoutine(EaseAnimationIdentifier id);

    public void Play(EaseAnimationIdentifier id)
    {
        LastPlayedIdentifier = id;
        PlayWithId(id);
    }
}
