/*
 * Reduces each kind of test to a parameter hash, a threshold and the sign that comparing the two
 * must give, so that checking a condition takes no text handling.
 */
using System.Globalization;

namespace Velmoria.Engine;

/// <summary>A test of a parameter: "Shooting", "not Shooting", "Speed &gt; 1", "Speed &lt; 1" or "Phase = 2".</summary>
[Shared]
public sealed class AnimatorCondition
{
    private readonly int _sign;
    private readonly float _threshold;

    private AnimatorCondition(string parameter, int sign, float threshold)
    {
        Parameter = parameter;
        Hash = Animator.Hash(parameter);
        _sign = sign;
        _threshold = threshold;
    }

    public string Parameter { get; }

    internal int Hash { get; }

    /// <summary>
    /// Splits at single spaces, so a doubled space matches no form and throws. '&lt;', '=' and
    /// '&gt;' are adjacent characters, so subtracting '=' gives -1, 0 or 1: "Speed &gt; 1" holds at
    /// 1.5.
    /// </summary>
    public static AnimatorCondition Parse(string text) => text.Split(' ') switch
    {
        [var name] => new AnimatorCondition(name, 1, 0f),
        ["not", var name] => new AnimatorCondition(name, 0, 0f),
        [var name, var test and ("<" or "=" or ">"), var number] =>
            new AnimatorCondition(name, test[0] - '=', float.Parse(number, CultureInfo.InvariantCulture)),
        _ => throw new FormatException($"'{text}' is not a condition."),
    };

    internal bool Holds(Animator animator) => animator.GetNumber(Hash).CompareTo(_threshold) == _sign;
}
