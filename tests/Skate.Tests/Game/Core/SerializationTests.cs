/*
 * Checks that records survive being written and read back as XML, JSON text and hash tables, and
 * that bad input is refused with a usable log. The record classes answer broken text with null and
 * can log the cause, which the tests collect through TakeErrors, emptying the list. The text codec
 * keeps the outcome of its last decode in static state, so success flag, error index and snippet
 * must be read before the next decode. The nested classes at the end are the records sent through,
 * with members picked to be awkward for a writer.
 */
using System.Collections;
using Skate.Game;
using static Skate.Game.KQJsonText;

namespace Skate.Tests.Game.Core;

public sealed class SerializationTests : EngineTest
{
    [Fact]
    public void XmlReadsBackWithASecuredNumberInTheMiddle()
    {
        // Fixing the key at 7 makes the stored text predictable: the key comes first, then 42 XOR
        // 7, which is 45. The level written after the coins shows that reading goes on correctly
        // past the secured number.
        string xml = new Save { name = "<ann>", coins = new KQSecuredLong(42, initKey: 7), level = 3 }.ToXML();
        Save read = KQSerializable.FromXML<Save>(xml)!;

        Assert.Contains("<coins>7,45</coins>", xml);
        Assert.Equal(("<ann>", 42L, 3), (read.name, read.coins.Data, read.level));
    }

    /// <remarks>The reader's own error only says where in the document it stopped; the cause is the one beneath it.</remarks>
    [Theory]
    [InlineData("", "Root element is missing.")]
    [InlineData("<Save><coins>7</coins></Save>", "A secured number needs a key and its data.")]
    [InlineData("<!DOCTYPE Save [<!ENTITY x \"ann\">]><Save><name>&x;</name></Save>", "DTD is prohibited")]
    public void BrokenXmlAndXmlWithADtdAreRefusedAndTheLogGivesTheXmlAndTheCause(string xml, string cause)
    {
        // Broken text gives null instead of an exception. The first error carries the whole XML,
        // while the cause may stand in another entry, so all of them are searched for it.
        Assert.Null(KQSerializable.FromXML<Save>(xml));
        string[] errors = TakeErrors();
        Assert.StartsWith("Cannot deserialize save:", errors[0]);
        Assert.EndsWith("\nXML:" + xml, errors[0]);
        Assert.Contains(errors, line => line.Contains(cause));
    }

    [Fact]
    public void StoredVectorsKeepTheirScaleOfThirty()
    {
        var stored = new KQSerializableVector3 { Value = new Vector3(1f, 0.5f, -0.26f) };

        // Each part is multiplied by 30 and rounded to the nearest whole: -0.26 becomes -7.8 and
        // is stored as -8, where cutting off the fraction would give -7.
        Assert.Equal((30, 15, -8), (stored.x, stored.y, stored.z));
    }

    [Fact]
    public void ARecordThatCannotBeWrittenGivesNothingAndTheLogNamesTheMemberAtFault()
    {
        Assert.Equal("", new Unwritable().ToXML());
        Assert.Contains(TakeErrors(), line => line.Contains("Unwritable.scores"));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void JsonRecordsReportWhereTheTextWentWrongUnlessToldNotTo(bool ignore, bool reported)
    {
        // The first bad character is the n at byte 2, after the brace and the space. The result is
        // null with either flag; ignore decides only whether the error is logged.
        Assert.Null(KQSerializableJson.FromJson<Save>("{ not json", ignore));
        Assert.Equal(reported, TakeErrors().Any(line => line.Contains("BytePositionInLine: 2")));
    }

    [Fact]
    public void AJsonRecordIsWrittenAsItsFieldsWithoutItsWorkedOutValuesAndReadsBack()
    {
        string json = new Note { text = "ann", count = 3 }.ToJson();
        Note read = KQSerializableJson.FromJson<Note>(json)!;

        Assert.Equal("""{"text":"ann","count":3}""", json);
        Assert.Equal(("ann", 3), (read.text, read.count));
    }

    [Fact]
    public void StoredRotationsKeepTheirScaleOfThirtyToTheNearestWhole()
    {
        var stored = new KQSerializableQuaternion { Value = new Quaternion(0.5f, -0.24f, 0.06f, 1f) };
        // Times 30 the parts are 15, -7.2, 1.8 and 30, so rounding goes down in size for the
        // second and up for the third.
        Assert.Equal((15, -7, 2, 30), (stored.x, stored.y, stored.z, stored.w));
    }

    [Fact]
    public void AHashCopyKeepsTheFieldsThatARecordHides()
    {
        // The parameterless constructor leaves 0 and Kept has no setter, so a 7 in the copy can
        // only have come through the private field.
        var copy = (Hidden)KQHashSerialization.FromHash(KQHashSerialization.ToHash(new Hidden(7)), typeof(Hidden))!;
        Assert.Equal(7, copy.Kept);
    }

    // Empty tables and lists among others and within one another, and written again from what was read, the same text. A table
    // has one key each: the order of a table's keys is not kept.
    [Fact]
    public void WhatTheJsonWriterWritesReadsBack()
    {
        // Numbers read back as doubles, which is why the list inside holds 1d and not 1. The sum
        // 0.1 + 0.2 and the third of a float fail the comparison if the writer shortens their
        // digits.
        object?[] values =
        [
            null, true, 0.1 + 0.2, -1e21, "é \"\\/\t\u0001 🛹", new Vector2(1f / 3f, -2f), new Vector3(1f, 2.5f, -3e-9f),
            Quaternion.Identity, new ArrayList { new ArrayList(), 1d }, new Hashtable(), new ArrayList(),
            new Hashtable { ["none"] = new Hashtable() },
            new Hashtable { ["list"] = new ArrayList { new Hashtable(), new ArrayList { new ArrayList() } } },
            new ArrayList { new Hashtable { ["inner"] = new Hashtable { ["empty"] = new ArrayList() } }, "after" },
        ];

        string written = jsonEncode(values);
        object? read = jsonDecode(written);
        // Null is both a legitimate value and the answer to a refused text, so the success flag is
        // checked before the result is used.
        Assert.True(lastDecodeSuccessful(), $"Refused at {getLastErrorIndex()}: {getLastErrorSnippet()}");
        Assert.Equal(values, ((ArrayList)read!).ToArray());
        Assert.Equal(written, jsonEncode(read));
    }

    [Fact]
    public void AnObjectGoesThroughJsonByItsFields()
    {
        // long.MaxValue is more than a double can hold exactly, so the coins come back equal only
        // if they are not passed through as a plain JSON number.
        string json = jsonEncode(
            new Save { name = "ann", coins = new KQSecuredLong(long.MaxValue), level = 3, stance = StanceType.Goofy });
        var read = (Save)KQHashSerialization.FromHash((Hashtable)jsonDecode(json)!, typeof(Save))!;

        Assert.Equal(("ann", long.MaxValue, 3, StanceType.Goofy), (read.name, read.coins.Data, read.level, read.stance));
    }

    // An escaped character reads back as the character itself, so that text survives a round trip.
    [Theory]
    [InlineData("{ \"k\" : 1 }", "{\"k\":1}")]
    [InlineData("[,1 \"\\u00E9\\q\",, (V2,1,2) (odd)] and the rest", "[1, \"\\u00e9\", (v2,1,2), null]")]
    [InlineData("{\"k\":1,\"k\":false}", "{\"k\":false}")]
    [InlineData("[\"a\\/b~\"]", "[\"a/b~\"]")]
    public void JsonIsReadLenientlyAndWrittenInOneForm(string given, string written) =>
        Assert.Equal(written, jsonEncode(jsonDecode(given)));

    // One record as writers lay it out: indented over several lines, with CRLF or tabs, after a byte-order mark.
    [Theory]
    [InlineData("{\n  \"name\": \"ann\",\n  \"tricks\": [\n    1,\n    (v2,1,2)\n  ]\n}")]
    [InlineData("{\r\n  \"name\": \"ann\",\r\n  \"tricks\": [\r\n    1,\r\n    (v2,1,2)\r\n  ]\r\n}\r\n")]
    [InlineData("{\n\t\"name\":\t\"ann\",\n\t\"tricks\": [1, (v2, 1, 2)]\n}\n")]
    [InlineData("\uFEFF{\"name\":\"ann\",\"tricks\":[1,(v2,1,2)]}")]
    [InlineData("\n\n  {\"name\":\"ann\",\"tricks\":[1,(v2,1,2)]}\n\n")]
    public void JsonReadsTheSameHoweverItIsLaidOut(string json)
    {
        var read = jsonDecode(json) as Hashtable;

        Assert.True(lastDecodeSuccessful(), $"Refused at {getLastErrorIndex()}: {getLastErrorSnippet()}");
        // The number arrives as a double and (v2,1,2) as a vector, with or without spaces after
        // its commas.
        Assert.Equal(["ann", 1d, new Vector2(1f, 2f)], [read!["name"], .. (ArrayList)read["tricks"]!]);
    }

    [Fact]
    public void ASecuredNumberHidesUnderAKeyOfItsOwnAndAddsUp()
    {
        var (first, second) = (new KQSecuredLong(42), new KQSecuredLong(42));

        // Without an initKey the two numbers take different keys, so equal amounts give different
        // XML.
        Assert.NotEqual(new Save { coins = first }.ToXML(), new Save { coins = second }.ToXML());
        Assert.Equal((42L, 42L, 84L), (first.Data, second.Data, (first + second).Data));
        // The sum wraps around on overflow instead of throwing.
        Assert.Equal(long.MinValue, (new KQSecuredLong(long.MaxValue) + new KQSecuredLong(1)).Data);
    }

    [Fact]
    public void AnEnumIsWrittenAsItsNumberWhichMustFitSixteenBits()
    {
        Assert.Equal("(e,3)", jsonEncode(Size.Small));
        // 70,000 is beyond 65,535, the most that sixteen bits can hold, and the writer throws
        // rather than cutting the number down.
        Assert.Throws<OverflowException>(() => jsonEncode(Size.Huge));
    }

    // A value that fails inside an object or a list fails the whole text where it began, rather than passing for null.
    [Theory]
    [InlineData("", 0)]
    [InlineData("\r\n\t", 0)]
    [InlineData("  }", 0)]
    [InlineData("{\"a\":}", 5)]
    [InlineData("{\"a\" 1}", 4)]
    [InlineData("[1, 2", 5)]
    [InlineData("[1, 2-3]", 4)]
    [InlineData("[\"open\\", 1)]
    [InlineData("[\"\\u12\"]", 4)]
    [InlineData("[(v3,1,2)]", 1)]
    [InlineData("[(e,1]", 1)]
    public void MalformedJsonIsReportedWhereItFails(string json, int index)
    {
        Assert.Null(jsonDecode(json));
        // The index is where the failing value or missing sign was expected: in [1, 2-3] the bad
        // number starts at 4, and in [1, 2 the list breaks off at 5, the end of the text.
        Assert.Equal((false, index), (lastDecodeSuccessful(), getLastErrorIndex()));
        // For texts as short as these the snippet is the whole text.
        Assert.Equal(json, getLastErrorSnippet());
    }

    [Fact]
    public void JsonNestingHasTheSameLimitBothWays()
    {
        string deepest = new string('[', MaxDepth) + new string(']', MaxDepth);
        object? value = jsonDecode(deepest);
        Assert.Equal(deepest, jsonEncode(value));

        // One more list around the deepest value passes the limit. The writer throws at this
        // point, whereas the reader answers null.
        Assert.Throws<ArgumentException>(() => jsonEncode(new ArrayList { value }));
        Assert.Null(jsonDecode(new string('[', 1_000_000)));
        // Brackets 0 to MaxDepth - 1 are accepted, so the first one refused stands at index
        // MaxDepth, and the reader never goes down the rest of the million.
        Assert.Equal(MaxDepth, getLastErrorIndex());
    }

    private enum Size { Small = 3, Huge = 70_000 }

    public sealed class Unwritable : KQSerializable
    {
        /// <summary>
        /// The dictionary is the member that the XML writer cannot handle; the log is expected to
        /// name it.
        /// </summary>
        public Dictionary<string, int> scores = [];
    }

    private sealed class Hidden(int kept)
    {
        private readonly int _kept = kept;

        public Hidden() : this(0) { }

        public int Kept => _kept;
    }

    public sealed class Note : KQSerializableJson
    {
        public string text = "";
        public int count;

        /// <summary>
        /// Has no field behind it, so it must stay out of the JSON: with a count of 3 a 6 would
        /// show up there.
        /// </summary>
        public int Twice => count * 2;
    }

    public sealed class Save : KQSerializable
    {
        public string name = "";
        /// <summary>
        /// Keep this between two plain fields. As the last member it would no longer show that the
        /// reader finds its place again after a secured number.
        /// </summary>
        public KQSecuredLong coins = new();
        public int level;
        public StanceType stance;
    }
}
