/*
 * Checks the two ways of reading JSON: RecordJson, which fills the fields of a class, and Json,
 * which gives a tree to query. Most cases read a text into Sample and compare it by writing it
 * again, as Sample defines no equality. A last test damages the full text at random and requires
 * that whatever can still be read can also be written and parsed again.
 */
using System.Text.Json.Serialization;
using CsCheck;

namespace Zanth.Tests;

public class JsonTests
{
    /// <summary>
    /// Lists the inherited id first, then the fields as declared, since the written text must match
    /// in order. Its one space, before steps, is removed for the comparison.
    /// </summary>
    const string Full = """{"id":-3,"count":7,"time":133000000000000000,"share":0.1,"on":true,"name":"é\"<","day":2,"""
        + """ "steps":[1,2],"rows":[{"id":4}],"tally":{"a":1},"inner":{"id":5}}""";

    [Fact]
    public void A_record_is_written_compactly_by_its_declared_fields_and_reads_back()
    {
        var sample = RecordJson.Read<Sample>(Full)!;
        Assert.Equal((133000000000000000, DayOfWeek.Tuesday, 4), (sample.time, sample.day, sample.rows[0].id));
        Assert.Equal(Full.Replace(" ", ""), RecordJson.Write(sample));
    }

    [Theory]
    [InlineData("{}")]
    [InlineData("""{"count":"7","share":true,"on":1,"name":5,"day":"Monday","steps":{},"rows":3,"tally":[],"inner":[]}""")]
    [InlineData("""{"count":1.5,"share":1e99,"name":null,"steps":null,"unknown":1,"cache":9}""")]
    [InlineData("""{"count":99999999999,"time":{},"tally":{"a":"x"}}""")]
    public void A_missing_or_ill_typed_member_keeps_its_default(string text)
    {
        var sample = RecordJson.Read<Sample>(text)!;
        // Wrong types, fractions, numbers out of range and null must leave count at 200, name at
        // "new" and steps at [9], not at zero or null.
        Assert.Equal(RecordJson.Write(new Sample()), RecordJson.Write(sample));
        // Checked apart, because the ignored field does not appear in the written text compared
        // above.
        Assert.Equal(0, sample.cache);
    }

    [Fact]
    public void An_ill_typed_element_leaves_its_neighbours_in_place()
    {
        var sample = RecordJson.Read<Sample>("""{"steps":[1,"x",3],"rows":[null,{"id":2}]}""")!;
        // An element has no default of its own to keep, so it becomes 0, or a new Row, and later
        // ones keep their index.
        Assert.Equal([1, 0, 3], sample.steps);
        Assert.Equal([0, 2], sample.rows.Select(row => row.id));
    }

    [Theory]
    [InlineData(null)]
    [InlineData(" ")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("""{"count":1""")]
    [InlineData("""{"name":"\ud800"}""")]
    public void Text_that_is_no_object_gives_nothing(string? text)
    {
        Assert.Null(RecordJson.Read<Sample>(text));
        Assert.Null(Json.ParseObject(text));
    }

    [Fact]
    public void A_tree_keeps_numbers_as_written_and_the_later_of_two_names()
    {
        var tree = Json.Parse("""{"a":1,"a":12.50,"b":"7","c":[true,null]}""");
        // 12.50 is no whole number, so Int gives its fallback of -1, while the text "7" is
        // converted, unlike in a record.
        Assert.Equal(("12.50", -1, 7), (tree.Member("a").Text(), tree.Member("a").Int(-1), tree.Member("b").Int()));
        // The null in the array is left out of the items.
        Assert.Equal(["true"], tree.Member("c").Items().Select(Json.Text));
        Assert.Null(tree.Member("c").Member("x"));
    }

    [Fact]
    public void No_damage_makes_reading_or_writing_again_throw() =>
        Gen.Select(Gen.Int[0, Full.Length - 1], Gen.Int[0, 3], Gen.OneOf(Gen.Char, Gen.Char["{}[]\",:\\-.e0"]))
            .Sample((at, cut, junk) =>
        {
            // A cut of 0 inserts the character and 1 to 3 replace as many; Min keeps a cut near
            // the end within the text.
            string text = Full[..at] + junk + Full[Math.Min(at + cut, Full.Length)..];
            if (RecordJson.Read<Sample>(text) is { } sample)
                Assert.NotNull(Json.Parse(RecordJson.Write(sample)));
            if (Json.Parse(text) is { } tree)
                Assert.NotNull(Json.Parse(tree.Print()));
        }, iter: 2000);

    public class Row
    {
        public int id;
    }

    /// <summary>
    /// Several defaults differ from zero or empty, so that a kept default can be told from a
    /// cleared field.
    /// </summary>
    public sealed class Sample : Row
    {
        public int count = 200;
        public long time;
        public float share = 0.5f;
        public bool on;
        public string name = "new";
        public DayOfWeek day;
        public int[] steps = [9];
        public List<Row> rows = [];
        public Dictionary<string, int> tally = [];
        public Row? inner;
        [JsonIgnore] public int cache;

        public int Twice => count * 2;
    }
}
