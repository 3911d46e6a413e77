/*
 * Checks SaveCodec by encoding private sample types and decoding them again, sometimes as another
 * type or after damaging the bytes. Voyage holds the broad mix of member kinds, and its Sample
 * method builds equal content on each call, so a loaded record can be compared with a fresh one.
 * Older and Newer stand for two versions of one record. The damage tests rely on the checksum
 * being separable: they alter the body and sign it again to get past that check to the decoder
 * itself.
 */
using System.Formats.Cbor;

namespace Velmoria.Engine.Tests;

public class SaveCodecTests
{
    [Saved]
    private enum Rarity { Common, Rare }

    [Fact]
    public void A_record_comes_back_with_its_private_fields_types_and_order()
    {
        var loaded = SaveCodec.Decode<Voyage>(SaveCodec.Encode(Voyage.Sample()));

        Assert.Equal(41, loaded.Gold);
        Assert.Equal([new Int2(5, -1), new Int2(0, 0), new Int2(2, 2)], loaded.Cells.Keys);
        Assert.Equal(new Vector2(1.5f, float.NegativeInfinity), loaded.Cells[new Int2(0, 0)]);
        // Records compare their runtime type too, so the first item must return as an Ore although
        // the list is declared for Cargo, and the null must keep its place.
        Assert.Equal([new Ore(3) { Id = 7 }, null, new Cargo { Id = 8 }], loaded.Hold);
        Assert.Equal(Voyage.Sample().Stats, loaded.Stats);
        Assert.Equal([1f, 2], Assert.IsType<object[]>(Assert.IsType<List<object>>(loaded.Boxed)[0]));
        Assert.Equal([4, 5], loaded.Groups[1]);
        // DateTime equality ignores Kind, so the kind is compared separately.
        Assert.Equal((Voyage.Sample().Began, DateTimeKind.Local), (loaded.Began, loaded.Began!.Value.Kind));
        // Generator is left out of the save, and its initialiser would have made a Random, so null
        // shows that loading ran no initialiser.
        Assert.Null(loaded.Generator);
    }

    [Fact]
    public void A_rehearsal_writes_a_made_up_record_with_an_item_in_each_collection_and_runs_no_constructor()
    {
        // The sample holds default values and one item per collection, down to the set inside
        // Groups. A member declared as object stays null.
        var sample = Assert.IsType<Voyage>(SaveMapping.SampleOf(typeof(Voyage), depth: 0));

        Assert.Equal((0, default(Vector2)), (sample.Gold, Assert.Single(sample.Cells).Value));
        Assert.Equal(0, Assert.IsType<Cargo>(Assert.Single(sample.Hold)).Id);
        Assert.Empty(Assert.Single(sample.Stats).Key);
        Assert.Equal(0, Assert.Single(Assert.Single(sample.Groups).Value));
        Assert.Null(sample.Boxed);
        Assert.Null(sample.Generator);
        // These two calls pass by not throwing.
        SaveCodec.Rehearse(typeof(Voyage));
        SaveCodec.Rehearse(typeof(Older));
    }

    [Fact]
    public void An_older_save_loads_by_former_names_and_leaves_new_members_empty()
    {
        // Count's 3 arrives in Amount through FormerName, and Dropped has no counterpart, so it
        // must be skipped. Stage is 0 rather than -100, and Times null rather than an empty list,
        // because Newer's initialisers do not run.
        var loaded = SaveCodec.Decode<Newer>(SaveCodec.Encode(new Older()));

        Assert.Equal(3, loaded.Amount);
        Assert.Equal(0, loaded.Stage);
        Assert.Null(loaded.Times);
    }

    [Fact]
    public void What_cannot_come_back_is_refused_when_saving()
    {
        List<object> cycle = [];
        // A list that contains itself has no finite encoding, so it must be refused instead of
        // followed forever.
        cycle.Add(cycle);

        Assert.Throws<InvalidOperationException>(() => SaveCodec.Encode(cycle));
        Assert.Throws<InvalidOperationException>(() => SaveCodec.Encode(new List<object> { new Unmarked() }));
    }

    [Fact]
    public void Every_truncation_and_every_flipped_byte_is_noticed()
    {
        var bytes = SaveCodec.Encode(Voyage.Sample());
        for (var i = 0; i < bytes.Length; i++)
        {
            var flipped = bytes.ToArray();
            // Flipping the lowest bit guarantees a changed byte. The same loop cuts the data to
            // every length from 0 to one short of the whole.
            flipped[i] ^= 1;
            Assert.Throws<SaveFormatException>(() => SaveCodec.Decode<Voyage>(flipped));
            Assert.Throws<SaveFormatException>(() => SaveCodec.Decode<Voyage>(bytes.AsMemory(0, i)));
        }
    }

    [Fact]
    public void Damage_under_a_good_checksum_fails_in_one_way_only()
    {
        var body = SaveCodec.RemoveChecksum(SaveCodec.Encode(Voyage.Sample()));
        // The fixed seed makes a failure repeatable.
        var random = new Random(1);
        for (var i = 0; i < 3000; i++)
        {
            var damaged = body.ToArray();
            // Overwrites one to three bytes. The start is at most Length - 5, so the span stays
            // inside the array. The result may still decode, which is why no exception is accepted
            // as well.
            random.NextBytes(damaged.AsSpan(random.Next(damaged.Length - 4), random.Next(1, 4)));
            var failure = Record.Exception(() => SaveCodec.Decode<Voyage>(SaveCodec.AppendChecksum(damaged)));
            Assert.True(failure is null or SaveFormatException, failure?.ToString());
        }
    }

    [Fact]
    public void Hostile_bytes_fail_without_a_large_allocation()
    {
        byte[] unknownMember = [0xA1, 0x61, (byte)'?'];
        // One level of nesting: a typed value whose type is a List of Object and whose single item
        // is left open. Repeating it puts each list inside the one before.
        byte[] nestedList = [0xD8, 27, 0x82, 0x82, 0x66, .. "List`1"u8, 0x66, .. "Object"u8, 0x81];
        // Each entry breaks a different rule: a null record, a list that claims 0x7FFFFFFF items
        // but holds none, the same claim for a text under an unknown member, nesting too deep to
        // skip or to read, a type without the Saved attribute, a system type, and a Saved type
        // that is not a Cargo.
        byte[][] attacks =
        [
            [0xF6],
            [.. Member("Hold"), 0x9A, 0x7F, 0xFF, 0xFF, 0xFF],
            [.. unknownMember, 0x7A, 0x7F, 0xFF, 0xFF, 0xFF],
            [.. unknownMember, .. Enumerable.Repeat<byte>(0x81, 200_000), 0],
            [.. Member("Boxed"), .. Enumerable.Repeat(nestedList, 50_000).SelectMany(bytes => bytes), 0xF6],
            [.. Member("Boxed"), .. Typed(typeof(Unmarked).FullName!)],
            [.. Member("Boxed"), .. Typed(typeof(FileInfo).AssemblyQualifiedName!)],
            [.. Member("Hold"), 0x81, .. Typed(typeof(Older).FullName!)],
        ];

        // Select is lazy, so the checksum is added before the counter is read and its allocation
        // is not measured.
        foreach (var attack in attacks.Select(bytes => SaveCodec.AppendChecksum(bytes)))
        {
            // The count is per thread, so work on other threads does not disturb it.
            var before = GC.GetAllocatedBytesForCurrentThread();
            Assert.Throws<SaveFormatException>(() => SaveCodec.Decode<Voyage>(attack));
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 4_000_000);
        }
    }

    private static byte[] Member(string name) => [0xA1, .. Text(name)];

    /// <summary>
    /// A typed value is a tagged pair of type name and content, here an object without members.
    /// </summary>
    private static byte[] Typed(string typeName) => [0xD8, 27, 0x82, .. Text(typeName), 0xA0];

    private static byte[] Text(string text)
    {
        var writer = new CborWriter();
        writer.WriteTextString(text);
        return writer.Encode();
    }

    [Saved]
    private sealed class Voyage(int gold)
    {
        private readonly int _gold = gold;

        public int Gold => _gold;

        public Dictionary<Int2, Vector2> Cells { get; } = [];

        public List<Cargo?> Hold { get; } = [];

        public Dictionary<string, object> Stats { get; } = [];

        public object? Boxed { get; init; }

        public Groups Groups { get; } = [];

        public DateTime? Began { get; init; }

        [NotSaved] public Random? Generator { get; } = new(1);

        /// <summary>
        /// Stats holds the value 2 as four number types, so a type lost in saving can be told from
        /// a lost value.
        /// </summary>
        public static Voyage Sample() => new(41)
        {
            Cells = { [new(5, -1)] = default, [new(0, 0)] = new(1.5f, float.NegativeInfinity), [new(2, 2)] = default },
            Hold = { new Ore(3) { Id = 7 }, null, new Cargo { Id = 8 } },
            Stats = { ["float"] = 2f, ["double"] = 2.0, ["int"] = 2, ["long"] = 2L, ["enum"] = Rarity.Rare, ["text"] = "ñ" },
            Boxed = new List<object> { new object[] { 1f, 2 } },
            Groups = { [1] = [4, 5] },
            Began = new DateTime(2027, 1, 2, 3, 4, 5, DateTimeKind.Local),
        };
    }

    /// <summary>
    /// Has no Saved attribute of its own, yet must be saved as the dictionary it derives from.
    /// </summary>
    private sealed class Groups : Dictionary<int, HashSet<int>>;

    [Saved]
    private record Cargo
    {
        public int Id { get; init; }
    }

    [Saved]
    private sealed record Ore(int Purity) : Cargo;

    private sealed class Unmarked;

    [Saved]
    private sealed class Older
    {
        public Dictionary<int, List<Cargo>> Dropped { get; } = new() { [1] = [new Ore(1)] };

        public int Count { get; } = 3;
    }

    [Saved]
    private sealed class Newer
    {
        [FormerName("Count")] public int Amount { get; }

        public int Stage { get; } = -100;

        public List<int> Times { get; } = [];
    }
}
