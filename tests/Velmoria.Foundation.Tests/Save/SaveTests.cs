/*
 * Checks saving and loading through real files in binary and JSON form, the player statistics, and
 * the reading of remote records into private members. The file tests save a record, spoil the file
 * or block the write, and then look at what loads and what stays on disk. Gold starts at 1 and is
 * saved as 5, so a value of 1 after loading means a fresh record and 5 means the saved one.
 */
namespace Velmoria.Foundation.Tests;

public sealed class SaveTests : IDisposable
{
    private const string Key = "abc123";

    private readonly TestRun _run = new("SaveKeys: !SaveKeys {playerStats: key}");

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Scrambling_repeats_the_bytes_of_the_key()
    {
        // Zero bytes show the key itself after the exclusive or: "aé" is 61 C3 A9 in UTF-8, and
        // the fourth byte starts over at 61.
        var bytes = new byte[4];
        BinarySaveSystem.ApplyEncryption(bytes, "aé");
        Assert.Equal([0x61, 0xC3, 0xA9, 0x61], bytes);

        // Applying the same key a second time cancels the first, which is how scrambled data is
        // read back.
        BinarySaveSystem.Xor(bytes, "aé");
        Assert.Equal(new byte[4], bytes);
    }

    [Fact]
    public void A_save_that_fails_leaves_the_earlier_record()
    {
        Assert.True(BinarySaveSystem.TrySave(new Progress { Gold = 5 }, "Run", Key));
        JsonSaveSystem.Save("Run", new Progress { Gold = 5 });

        // A folder in the place of each temporary file makes the write itself fail.
        Directory.CreateDirectory(BinarySaveSystem.GetFullFilePath("Run") + ".tmp");
        Directory.CreateDirectory(JsonSaveSystem.GetFullFilePath("Run") + ".tmp");
        // The two systems report the same failure differently: the binary one returns false and
        // logs an error, while the JSON one throws. Either way the finished file must still hold
        // 5.
        Assert.False(BinarySaveSystem.TrySave(new Progress { Gold = 9 }, "Run", Key));
        Assert.ThrowsAny<Exception>(() => JsonSaveSystem.Save("Run", new Progress { Gold = 9 }));

        Assert.StartsWith("Failed to serialize 'Run': ", Assert.Single(_run.TakeErrors()));
        Assert.Equal(5, BinarySaveSystem.Load<Progress>("Run", Key).Gold);
        Assert.Equal(5, JsonSaveSystem.Load<Progress>("Run").Gold);
    }

    [Fact]
    public void An_unreadable_binary_file_is_kept_aside_before_it_is_replaced()
    {
        // Saved under a different key, the file cannot be read with the one used below.
        BinarySaveSystem.TrySave(new Progress { Gold = 5 }, "Run", "another key");
        var path = BinarySaveSystem.GetFullFilePath("Run");
        var original = File.ReadAllBytes(path);

        Assert.Equal(1, BinarySaveSystem.Load<Progress>("Run", Key).Gold);
        Assert.StartsWith("Failed to deserialize 'Run': ", Assert.Single(_run.Warnings));

        // Replaces the file with an empty one, which is unreadable as well. After that load and
        // the save over it, the copy set aside must still hold the first file's bytes.
        File.WriteAllBytes(path, []);
        BinarySaveSystem.TrySave(BinarySaveSystem.Load<Progress>("Run", Key), "Run", Key);
        Assert.Equal(original, File.ReadAllBytes(path + ".damaged"));
    }

    [Fact]
    public void An_unreadable_json_file_is_kept_aside_once()
    {
        var path = JsonSaveSystem.GetFullFilePath("Run");
        // The closing brace is missing, so parsing fails. Loading twice must still leave just one
        // damaged copy.
        File.WriteAllText(path, "{\"Gold\": 5");

        JsonSaveSystem.Load<Progress>("Run");
        Assert.Equal(1, JsonSaveSystem.Load<Progress>("Run").Gold);

        Assert.StartsWith("Failure in JSON deserialization! ", _run.Warnings[0]);
        Assert.Equal("{\"Gold\": 5", File.ReadAllText(Assert.Single(Directory.GetFiles(SaveSystemUtils.SavePath, "*.damaged*"))));
    }

    [Fact]
    public void What_an_older_file_lacks_comes_back_absent_for_its_owner_to_fill()
    {
        BinarySaveSystem.TrySave(new Progress { Gold = 5 }, "Run", Key);

        var later = BinarySaveSystem.Load<LaterProgress>("Run", Key);

        // Members that the file lacks come back as null, not as the empty collections of their
        // initialisers, so the owning code can tell that they are missing. No warning is logged
        // for this.
        Assert.Equal((5, null, null), (later.Gold, later.Ships, later.Levels));
        Assert.Empty(_run.Warnings);
    }

    [Fact]
    public void Player_stats_keep_their_types_across_launches()
    {
        PlayerStats.Set("TotalPlaytime", 12.5f);
        _run.Relaunch();

        Assert.Equal(12.5f, PlayerStats.Get("TotalPlaytime", 0f));
        // The type of the default decides what is asked for: an int does not match the stored
        // float, so the default is returned with a warning.
        Assert.Equal(-1, PlayerStats.Get("TotalPlaytime", -1));
        Assert.Equal(
            ["PlayerStats: Type mismatch for key 'TotalPlaytime'. Expected System.Int32, but got System.Single."], _run.Warnings);
    }

    [Fact]
    public void Remote_records_are_read_into_their_private_authored_members()
    {
        // _secret is in the text but is not marked Authored, so it stays 0, while the private
        // field and the private setter are both filled.
        var gift = Json.Read<Gift>("""{"_code": "STAR", "Amount": 3, "_secret": 9}""", RemoteConfigJsonContractResolver.Options)!;
        Assert.Equal("STAR 3 0", gift.ToString());
    }

    [Fact]
    public void A_remote_record_offers_its_public_members_then_its_private_authored_fields_and_properties()
    {
        var members = RemoteConfigJsonContractResolver.GetSerializableMembers(typeof(Letter));
        // Public members come first, then authored private fields, with the base class's _sealed
        // after Letter's own, and then authored private properties. The unmarked _draft is left
        // out.
        Assert.Equal(["Sender", "Stamp", "_body", "_sealed", "Seal"], members.Select(member => member.Name));

        var contract = RemoteConfigJsonContractResolver.Options.GetTypeInfo(typeof(Letter));
        var seal = Assert.Single(contract.Properties, property => property.Name == "Seal");
        // Seal has no setter, so its contract can be read but not assigned.
        Assert.Equal((true, false), (seal.Get is not null, seal.Set is not null));
        Assert.DoesNotContain(contract.Properties, property => property.Name == "_draft");
    }

    [Saved]
    private sealed class Progress
    {
        public int Gold = 1;
    }

    /// <summary>The same record as a later version has it.</summary>
    [Saved]
    private sealed class LaterProgress
    {
        public int Gold = 1;
        /// <summary>
        /// The initialisers are not null, so a null after loading can only come from the load
        /// itself.
        /// </summary>
        public List<string>? Ships = [];
        public Dictionary<int, int>? Levels = [];
    }

    private class Envelope
    {
        /// <summary>
        /// Reflection on a derived type does not return a base class's private fields, so finding
        /// this one requires walking up to Envelope.
        /// </summary>
        [Authored] private bool _sealed = true;

        public override string ToString() => $"{_sealed}";
    }

    private sealed class Letter : Envelope
    {
        public string Sender = "";
        [Authored] private string _body = "";
        private string _draft = "";

        public int Stamp { get; set; }

        [Authored] private string Seal => _body + _draft;
    }

    private sealed class Gift : Asset
    {
        [Authored] private string _code = "";
        private int _secret;

        [Authored] public int Amount { get; private set; }

        public override string ToString() => $"{_code} {Amount} {_secret}";
    }
}
