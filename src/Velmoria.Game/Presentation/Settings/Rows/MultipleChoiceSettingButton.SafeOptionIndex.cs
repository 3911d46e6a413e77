namespace Velmoria.Presentation;

public sealed partial class MultipleChoiceSettingButton
{
    /// <summary>
    /// The chosen option's index, which falls back to the default, and then to the first option, wherever it lies outside
    /// the options.
    /// </summary>
    private struct SafeOptionIndex
    {
        private int _index;

        /// <summary>As it was stored, which the fallbacks make an option's unless there are no options.</summary>
        public readonly int Index => _index;

        public static bool IsIndexOutsideBounds(SettingTitleValue[] possibleValues, int index) =>
            index < 0 || index >= possibleValues.Length;

        public void SetOptionIndex(SettingTitleValue[] possibleValues, MultipleChoiceSetting setting, int index)
        {
            if (IsIndexOutsideBounds(possibleValues, index))
            {
                Log.Warning($"Index is outside of the bounds on button for setting {setting.GetType().Name}!");
                index = setting.GetDefaultValueIndex();
                if (IsIndexOutsideBounds(possibleValues, index))
                {
                    Log.Warning($"Default index is outside of the bounds for setting {setting.GetType().Name}!");
                    index = 0;
                }
            }

            _index = index;
        }

        public readonly int GetOptionIndex(SettingTitleValue[] possibleValues, MultipleChoiceSetting setting)
        {
            if (!IsIndexOutsideBounds(possibleValues, _index))
                return _index;

            Log.Warning("Current index is outside of the bounds!");
            var defaultIndex = setting.GetDefaultValueIndex();
            if (!IsIndexOutsideBounds(possibleValues, defaultIndex))
                return defaultIndex;

            Log.Warning("Default index is outside of the bounds!");
            return 0;
        }
    }
}
