namespace Velmoria.Presentation;

/// <summary>Something to say in a speech bubble: one of its lines, picked at random.</summary>
public sealed class MiniChatMessage : Asset
{
    [Authored] public EaseAnimation? OverrideAppearance { get; private set; }
    [Authored] public EaseAnimation? OverrideDisappearance { get; private set; }

    /// <summary>Units from the speaker.</summary>
    [Authored] public Vector2 LocalPosition { get; private set; } = new(0.5f, 0.5f);

    [Authored] public float Scale { get; private set; } = 1f;

    /// <summary>Seconds.</summary>
    [Authored] public float Duration { get; private set; } = 5f;

    [Authored] public Color Color { get; private set; } = Color.White;

    /// <summary>It interrupts the speaker, who drops whatever was still to be said.</summary>
    [Authored] public bool OverridePreviousMsgs { get; private set; }

    [Authored] public List<LocalizedString> Messages { get; private set; } = [];
}
