using System.Diagnostics.CodeAnalysis;

namespace Velmoria.Enemies;

/// <summary>What a formation spawns, on which shape, around what, and when.</summary>
public sealed class FormationNode : Asset
{
    public enum FormationPivot
    {
        KeepDefaultPivot = 0,
        UseCameraAsPivot = 1,
    }

    public enum PositionRelativeToTransform
    {
        /// <summary>The slots are world positions.</summary>
        None = -1,

        /// <summary>The shape moves, turns and scales with the pivot.</summary>
        LocalToTransform = 0,

        /// <summary>The shape only moves with the pivot.</summary>
        OffsetByTransformPosition = 1,
    }

    public enum TargetWhenSelectorFails
    {
        SpawnAnyway = 0,
        DoNotSpawn = 1,
    }

    [Authored] private bool _hasPivotSelector = true;

    [Authored] public Health SpawnedObject { get; private set; } = null!;

    [Authored] public Shape Shape { get; private set; } = null!;

    /// <summary>Chooses a pivot in place of whoever plays the formation.</summary>
    [Authored] public Selector? PivotSelector { get; private set; }

    [Authored] public FormationPivot FormationPivotIfSelectorFails { get; private set; }

    [Authored] public int RepeatTimes { get; set; } = 1;

    /// <summary>Seconds.</summary>
    [Authored] public float PauseBetweenRepeats { get; private set; } = 0.5f;

    /// <summary>The least and the most degrees by which each repetition turns further.</summary>
    [Authored] public Vector2 RotationDisplaceDegreesRng { get; private set; }

    /// <summary>The least and the most degrees by which the playback begins turned.</summary>
    [Authored] public Vector2 InitialRotationDisplacementRng { get; private set; }

    [Authored] public PositionRelativeToTransform PosRelativeToTransform { get; private set; }

    /// <summary>Units added to every slot.</summary>
    [Authored] public Vector2 Offset { get; set; }

    /// <summary>Places each slot by the pivot's pose at the moment of its spawn. Overrides all turning and aiming.</summary>
    [Authored] public bool KeepUpWithTransform { get; private set; }

    /// <summary>All slots at once, rather than spread over <see cref="SpawnDuration"/>.</summary>
    [Authored] public bool BurstSpawn { get; private set; } = true;

    /// <summary>Seconds.</summary>
    [Authored] public float DelayBeforeRepetition { get; private set; }

    /// <summary>Seconds.</summary>
    [Authored] public float SpawnDuration { get; private set; } = 1f;

    [Authored] public bool ShuffleFormation { get; private set; }

    /// <summary>Turns the slots of a local shape about, so that they head inwards.</summary>
    [Authored] public bool InverseDirection { get; private set; }

    [Authored] public Selector? TargetSelector { get; private set; }

    /// <summary>Turns the whole shape by the heading from the pivot to the target.</summary>
    [Authored] public bool RotateShapeTowardTarget { get; private set; }

    /// <summary>Turning towards the target discards the random turns.</summary>
    [Authored] public bool OverridePreviousRotAndPos { get; private set; }

    /// <summary>Points each entity straight at the target.</summary>
    [Authored] public bool ProjectEntitiesTowardTarget { get; private set; }

    [Authored] public TargetWhenSelectorFails TargetOnSelectorFail { get; private set; }

    [MemberNotNullWhen(true, nameof(PivotSelector))]
    public bool HasPivotSelector => _hasPivotSelector && PivotSelector is not null;
}
