/*
 * Lets the game read and change bus settings by name, without holding the bus. The indexer finds a
 * Parameter, which passes the value straight to or from its AudioBus, so nothing is copied here.
 */
namespace Velmoria.Engine;

/// <summary>Gives names to the bus settings that the game may change.</summary>
public sealed class MixerBoard : Asset
{
    [Authored] private Dictionary<string, Parameter> _parameters = [];

    /// <summary>Which of a bus's settings a parameter changes.</summary>
    public enum Setting
    {
        Volume,
        Pitch,
        Distortion,
        LowPassCutoff,
    }

    public float this[string name]
    {
        get => _parameters[name].Value;
        // Sets through the entry found, so an unknown name throws, as in reading, and adds
        // nothing.
        set => _parameters[name].Value = value;
    }

    private sealed class Parameter
    {
        [Authored] private AudioBus _bus = null!;
        [Authored] private Setting _setting = Setting.Volume;

        public float Value
        {
            get => _setting switch
            {
                Setting.Volume => _bus.Volume,
                Setting.Pitch => _bus.Pitch,
                Setting.Distortion => _bus.Distortion,
                _ => _bus.LowPassCutoff,
            };
            // Stores the value as given; BusChannel clamps distortion and cutoff when it processes
            // a block.
            set => _ = _setting switch
            {
                Setting.Volume => _bus.Volume = value,
                Setting.Pitch => _bus.Pitch = value,
                Setting.Distortion => _bus.Distortion = value,
                _ => _bus.LowPassCutoff = value,
            };
        }
    }
}
