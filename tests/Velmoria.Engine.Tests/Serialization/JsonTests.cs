/*
 * Checks how Json maps types. Letter carries the Saved attribute and is mapped by its private
 * fields, while Consent lacks it and is mapped by its public property. Keys parses the written
 * text, so the tests compare member names and their order rather than raw strings.
 */
using System.Text.Json;

namespace Velmoria.Engine.Tests;

public class JsonTests
{
    [Fact]
    public void A_saved_type_goes_by_its_fields_and_any_other_by_its_public_members()
    {
        // Reading must ignore case, since TITLE fills title, and skip a member that Letter lacks.
        var letter = Json.Read<Letter[]>("""[{"TITLE": "Hello", "expiration": "2027-03-01T00:00:00Z", "unknown": [1]}]""")![0];

        Assert.Equal(("Hello", 3), (letter.Heading, letter.Month));
        Assert.Equal(["title", "expiration"], Keys(Json.Write(letter)));
        Assert.Equal(["UserAge"], Keys(Json.Write(new Consent())));
        // The initialiser's -1 has to survive when the member is absent.
        Assert.Equal(-1, Json.Read<Consent>("{}")!.UserAge);
    }

    [Fact]
    public void Blank_text_is_nothing_and_the_wrong_shape_is_an_error()
    {
        Assert.Null(Json.Read<Consent>(" "));
        Assert.ThrowsAny<JsonException>(() => Json.Read<Letter[]>("{}"));
        Assert.ThrowsAny<JsonException>(() => Json.Read<Consent>("""{"UserAge": """));
    }

    private static IEnumerable<string> Keys(string json) =>
        JsonElement.Parse(json).EnumerateObject().Select(member => member.Name);

    [Saved]
    private sealed class Letter(string title, DateTime expiration)
    {
        private readonly string title = title;
        private readonly DateTime expiration = expiration;

        public string Heading => title;

        public int Month => expiration.Month;
    }

    private sealed class Consent
    {
        public int UserAge { get; set; } = -1;
    }
}
