using System.Collections;

namespace Velmoria.Game.Tests;

/// <summary>Puts an odd value somewhere in a decoded save, as a faulty build or an editor might have.</summary>
internal sealed class RecordMutator(Random random)
{
    private static readonly int[] OddIntegers = [0, -1, 1, 7, 9999, int.MaxValue, int.MinValue];
    private static readonly float[] OddFloats = [0f, -1f, 1e4f, 1e30f, -1e30f, float.NaN, float.PositiveInfinity];
    private static readonly string?[] OddTexts = [null, "", "<{0", "99.0.0"];

    /// <summary>Tells what it changed. Each member is as likely as any other, however many records have it.</summary>
    public string Mutate(object record)
    {
        var place = random.Pick(random.Pick([.. PlacesIn(record, "").GroupBy(place => place.Path)]).ToList());
        var value = OddValue(place.Type, place.Value);
        place.Set(value);
        return $"{place.Path} = {value ?? "null"}";
    }

    private static IEnumerable<Place> PlacesIn(object? holder, string path) => holder switch
    {
        null or string or DateTime or Enum => [],
        _ when holder.GetType().IsPrimitive => [],
        IDictionary map => map.Keys.Cast<object>().SelectMany(key =>
            Within(new Place(path + "[]", map.GetType().GenericTypeArguments[1], map[key], value => map[key] = value))),
        IList list => Enumerable.Range(0, list.Count).SelectMany(i =>
            Within(new Place(path + "[]", list[i]?.GetType() ?? typeof(object), list[i], value => list[i] = value))),
        IEnumerable when !holder.GetType().IsDefined(typeof(SavedAttribute), inherit: false) => [],
        _ => SavedMember.Of(holder.GetType()).SelectMany(member => Within(new Place(
            $"{path}.{member.Name}", member.Field.FieldType, member.Field.GetValue(holder),
            value => member.Field.SetValue(holder, value)))),
    };

    /// <summary>A place and all below it. A struct is changed in its box, which must then be put back.</summary>
    private static IEnumerable<Place> Within(Place outer) => PlacesIn(outer.Value, outer.Path)
        .Select(inner => inner with { Set = inner.Set + (_ => outer.Set(outer.Value)) })
        .Prepend(outer);

    private object? OddValue(Type type, object? old) => old switch
    {
        int => random.Pick(OddIntegers),
        long => (long)random.Pick(OddIntegers),
        float => random.Pick(OddFloats),
        double => (double)random.Pick(OddFloats),
        bool flag => !flag,
        string => random.Pick(OddTexts),
        DateTime => random.Pick([DateTime.MinValue, DateTime.MaxValue]),
        Enum => Enum.ToObject(type, random.Pick(OddIntegers)),
        IDictionary { Count: > 0 } map when random.Next(3) > 0 => Rekey(map),
        IList { Count: > 0, IsFixedSize: false } list when random.Next(3) > 0 => Resize(list),
        _ => type.IsValueType ? Activator.CreateInstance(type) : null,
    };

    /// <summary>Loses an entry, or files it under an id that the content does not have.</summary>
    private IDictionary Rekey(IDictionary map)
    {
        var key = random.Pick([.. map.Keys.Cast<object>()]);
        var value = map[key];
        map.Remove(key);
        if (key is int && random.Next(2) == 0)
            map[random.Pick(OddIntegers)] = value;
        return map;
    }

    private IList Resize(IList list)
    {
        var index = random.Next(list.Count);
        if (random.Next(2) == 0)
            list.RemoveAt(index);
        else
            list.Add(list[index]);
        return list;
    }

    private sealed record Place(string Path, Type Type, object? Value, Action<object?> Set);
}
