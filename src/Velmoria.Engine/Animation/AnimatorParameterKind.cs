namespace Velmoria.Engine;

/// <summary>What an animator's parameter holds.</summary>
public enum AnimatorParameterKind
{
    Number,
    Bool,

    /// <summary>Stays set until a transition uses it.</summary>
    Trigger,
}
