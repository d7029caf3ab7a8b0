/*
 * Feeds small texts to Json.Read for a nested record and checks that a null throws where the
 * declared type forbids it, at the top, deeper down or inside a list, and that permitted nulls and
 * missing members read without complaint.
 */
using System.Text.Json;

namespace Quenmoor.Tests.Engine.Data;

public sealed class JsonTests
{
    [Theory]
    [InlineData("{\"Names\":[\"a\",null]}")]
    [InlineData("{\"Names\":null}")]
    [InlineData("{\"Inner\":{\"Names\":[null]}}")]
    [InlineData("{\"Shelves\":[[\"a\"],null]}")]
    [InlineData("{\"Counted\":{\"Items\":[null]}}")]
    public void A_null_is_refused_where_the_record_declares_none_in_its_lists_as_in_its_members(string text) =>
        Assert.Throws<JsonException>(() => Json.Read<Shelf>(text));

    [Fact]
    public void Nulls_stay_where_the_record_allows_them_and_a_missing_member_keeps_its_default()
    {
        var shelf = Json.Read<Shelf>("{\"Notes\":[null,\"b\"],\"Numbers\":[1,2],\"Inner\":{}}");
        Assert.Equal([null, "b"], shelf.Notes);
        Assert.Equal([1, 2], shelf.Numbers);
        Assert.Equal(["x"], shelf.Names);
        // Compares written texts, not records: record equality would compare the lists by
        // reference, so two equal readings would still differ.
        Assert.Equal(Json.Write(shelf), Json.Write(Json.Read<Shelf>(Json.Write(shelf))));
    }

    private sealed record Shelf
    {
        public List<string> Names = ["x"];
        public List<string?> Notes = [];
        public int[] Numbers = [];
        public List<List<string>> Shelves = [];
        public Shelf? Inner = null;
        public Counted Counted = new([]);
    }

    private sealed record Counted(List<string> Items);
}
