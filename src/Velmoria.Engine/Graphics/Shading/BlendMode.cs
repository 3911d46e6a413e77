namespace Velmoria.Engine;

/// <summary>How a shader's colour joins what is already drawn.</summary>
public enum BlendMode
{
    Alpha,
    Additive,

    /// <summary>For colours already multiplied by their alpha, as anything drawn into a transparent texture is.</summary>
    Premultiplied,
    Multiply,
    Replace,
}
