namespace Velmoria;

/// <summary>Makes a loaded record safe to walk. What its file lacked has come back as null.</summary>
public static class SaveRepair
{
    /// <summary>At any depth, a missing list or map becomes an empty one, and entries that are null are dropped.</summary>
    public static void CloseHoles(object? record)
    {
        switch (record)
        {
            case IDictionary map:
                foreach (var key in map.Keys.Cast<object>().Where(key => map[key] is null).ToList())
                    map.Remove(key);
                foreach (var value in map.Values)
                    CloseHoles(value);
                break;
            case IList { IsFixedSize: false } list:
                while (list.Contains(null))
                    list.Remove(null);
                foreach (var value in list)
                    CloseHoles(value);
                break;
            case not (null or ValueType) when record.GetType().IsDefined(typeof(SavedAttribute), inherit: false):
                foreach (var (_, field, _) in SavedMember.Of(record.GetType()))
                {
                    if (field.GetValue(record) is { } value)
                        CloseHoles(value);
                    else if (field.FieldType.IsGenericType && field.FieldType.IsAssignableTo(typeof(IEnumerable)))
                        field.SetValue(record, Activator.CreateInstance(field.FieldType));
                }

                break;
        }
    }
}
