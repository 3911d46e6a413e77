namespace Velmoria.Presentation;

/// <summary>A value for one of an animator's parameters, for components to embed.</summary>
public sealed class AnimatorParameter
{
    private Animator? _animator;
    private int _hashID;

    /// <summary>Which of the values is used. A trigger has none.</summary>
    public enum ParameterType
    {
        Float,
        Int,
        Bool,
        Trigger,
    }

    [Authored] public string ParameterName { get; private set; } = "";
    [Authored] public ParameterType Type { get; private set; }
    [Authored] public float Float { get; private set; }
    [Authored] public int Int { get; private set; }
    [Authored] public bool Bool { get; private set; }

    public void Cache(Animator animator)
    {
        _animator = animator;
        _hashID = Animator.Hash(ParameterName);
    }

    public void SetParameter()
    {
        if (Type == ParameterType.Trigger)
            _animator?.SetTrigger(_hashID);
        else if (Type == ParameterType.Bool)
            _animator?.SetBool(_hashID, Bool);
        else
            _animator?.SetNumber(_hashID, Type == ParameterType.Int ? Int : Float);
    }
}
