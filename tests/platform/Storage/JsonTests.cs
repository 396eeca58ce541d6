/*
 * Checks how Json turns records into text and back: which fields are stored and in what order,
 * what fills the gaps, and which texts are refused. The nested records at the end are the samples,
 * and their attributes and default values decide the expected results.
 */
using System.Globalization;
using System.Text.Json;

namespace Platform.Tests;

public sealed class JsonTests
{
    [Fact]
    public void Fields_are_written_base_first_and_read_back_under_any_culture()
    {
        // Reading and writing must give back the same characters. The last number is 2^53 + 1,
        // which a double can't hold, so whole numbers must not pass through one; NaN and infinity
        // are kept as strings because JSON has no numbers for them.
        const string text = """{"id":7,"depth":-0.1,"name":"é\"","day":2,"spot":{"x":1.5,"y":"NaN","z":"-Infinity"},"""
            + """
            "parts":[{"id":1}],"flags":[true],"main":{"id":0},"secret":9007199254740993}
            """;
        CultureInfo before = CultureInfo.CurrentCulture;
        // This culture would turn -0.1 into "~0,1", so text that depends on the current culture
        // fails the comparison.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NegativeSign = "~" } };
        try
        {
            Assert.Equal(text, Json.Write(Json.Read<Sample>(text)));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void Absent_members_keep_their_defaults_and_no_record_or_list_stays_null()
    {
        // A null name keeps its default, a null list entry becomes a new record, missing lists
        // become empty, and the member marked as not serialized is ignored even though the text
        // has it.
        Sample read = Json.Read<Sample>("""{"unknown":[1],"skipped":4,"name":null,"parts":[null]}""");
        Assert.Equal((2.5f, "pit", 0), (read.depth, read.name, read.skipped));
        Assert.NotNull(read.main);
        Assert.NotNull(Assert.Single(read.parts!));
        Assert.Empty(read.flags!);
    }

    /// <summary>
    /// In the second text the former name comes last, so simply letting the last value win would
    /// give 1 instead of 2.
    /// </summary>
    [Theory]
    [InlineData("""{"height":1}""", 1)]
    [InlineData("""{"depth":2,"height":1}""", 2)]
    public void A_former_name_is_read_unless_the_present_one_is_there(string text, float depth) =>
        Assert.Equal(depth, Json.Read<Sample>(text).depth);

    /// <summary>
    /// Besides broken or cut-off text this covers numbers that don't fit an int, half of a
    /// surrogate pair, and an object or a number where a list or a record belongs.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("""{"id":1""")]
    [InlineData("""{"id":1.5}""")]
    [InlineData("""{"id":99999999999}""")]
    [InlineData("""{"name":"\ud800"}""")]
    [InlineData("""{"parts":{}}""")]
    [InlineData("""{"main":3}""")]
    public void Text_of_the_wrong_shape_is_refused(string text) => Assert.ThrowsAny<JsonException>(() => Json.Read<Sample>(text));

    [Fact]
    public void Callbacks_run_around_nested_records_too()
    {
        // The 8 is stored as 4 and doubled again on reading. Halved is a struct, so the callback's
        // result must end up in the array element and not in a copy.
        string text = Json.Write(new Outer { inner = [new Halved { value = 8 }] });
        Assert.Equal("""{"inner":[{"half":4}]}""", text);
        Assert.Equal(8, Json.Read<Outer>(text).inner[0].value);
    }

    public class Part
    {
        public int id;
    }

    public sealed class Sample : Part
    {
        [FormerName("height")] public float depth = 2.5f;
        public string name = "pit";
        public DayOfWeek day;
        public Vector3 spot;
        public List<Part>? parts;
        public bool[]? flags;
        public Part? main;
        [NonSerialized] public int skipped;
        [Stored] internal long secret = 1;
    }

    public sealed class Outer
    {
        public Halved[] inner = [];
    }

    public struct Halved : ISerializationCallbacks
    {
        [NonSerialized] public int value;
        public int half;

        public void OnBeforeSerialize() => half = value / 2;

        public void OnAfterDeserialize() => value = half * 2;
    }
}
