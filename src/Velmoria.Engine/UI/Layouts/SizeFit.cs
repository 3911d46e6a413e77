namespace Velmoria.Engine;

/// <summary>Which of its content's sizes a <see cref="SizeFitter"/> takes.</summary>
public enum SizeFit
{
    None,
    Min,
    Preferred,
}
