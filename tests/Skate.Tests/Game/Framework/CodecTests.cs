/*
 * Pins down the byte format that carries hashtables over the network, from both sides. Fixed hex
 * samples hold the layout in place, lists of bad input check what the encoder and the decoder
 * refuse, and random tables check the round trip. An entry is a UTF-8 key ending in a zero byte, a
 * two-byte tag with the low byte first, and the value; a lone zero byte ends the table. Refusals
 * must be ArgumentException when encoding and InvalidDataException when decoding.
 */
using System.Collections;
using Skate.Game.Framework;

namespace Skate.Tests.Game.Framework;

public sealed class CodecTests
{
    /// <summary>
    /// The fixed seed makes a failing random case come back on the next run. Adding or moving a
    /// draw changes the cases that follow it in the same test.
    /// </summary>
    private readonly Random _random = new(7);

    [Fact]
    public void TheBytesAreFixed()
    {
        (Hashtable Table, string Hex)[] cases =
        [
            ([], "00"),
            (new() { ["a"] = 1 }, "610001000100000000"),
            (new() { ["t"] = new Hashtable { ["b"] = true } }, "74000B0062000000010000"),
            (new() { ["e"] = eFinishState.QUIT, ["gone"] = null }, "650006000700000000"),
            (new() { ["é"] = "ü" }, "C3A9000A00C3BC0000"),
            (new() { ["r"] = new ValueTuple<char>('A') }, "72000B004974656D3100020041000000"),
            (new() { ["v"] = new Vector2(1f, -2f) }, "760007000000803F000000C000"),
        ];
        Assert.All(cases, each => Assert.Equal(each.Hex, Convert.ToHexString(each.Table.toBytes())));
        // No bytes at all count as an empty table, just as the single end byte does.
        Assert.Empty(KQNetworkSerialization.BytesDecode([]));
        // Bytes after the end of the outer table are ignored.
        Assert.Equal(7, Convert.FromHexString("650006000700000000FFFF").hashtableFromBytes()["e"]);
        // A bool byte other than 0 or 1, here 2, reads as true.
        Assert.Equal(true, Convert.FromHexString("620000000200").hashtableFromBytes()["b"]);
    }

    [Fact]
    public void WhatCouldNotComeBackIsNotEncoded()
    {
        // As deep as a table may be, and one deeper. The deeper one goes before the cycle: without the limit, the cycle would
        // overflow the stack and end the whole run instead of failing here.
        (Hashtable deepest, Hashtable tooDeep) = (Deep(64), Deep(65));
        // The 63 inner tables cost four bytes each for key, terminator and tag, and each of the 64
        // tables adds one end byte: 316 in all.
        Assert.Equal(4 * 63 + 64, deepest.toBytes().Length);
        Assert.Throws<ArgumentException>(() => tooDeep.toBytes());
        Hashtable cycle = [];
        cycle["self"] = cycle;
        // An empty key would look like the end of a table, a zero inside a text would cut it
        // short, and a lone surrogate has no UTF-8 form. The enum values lie outside the range of
        // an int.
        object[] values =
        [
            cycle, new Hashtable { [""] = 1 }, new Hashtable { ["a\0b"] = 1 }, "a\0b", "\ud800", (byte)1, 1u, 1m, new[] { 1 },
            new List<int>(), (Action)(() => { }), Wide.Far, Wide.AboveTop, Wide.BelowBottom,
        ];
        Assert.All(values, value => Assert.ThrowsAny<ArgumentException>(() => new Hashtable { ["k"] = value }.toBytes()));
        Assert.Equal([0], new Hashtable().toBytes());
        Assert.All([Wide.Top, Wide.Bottom], value => Assert.NotEmpty(new Hashtable { ["k"] = value }.toBytes()));

        static Hashtable Deep(int tables) => tables == 1 ? [] : new Hashtable { ["t"] = Deep(tables - 1) };
    }

    [Fact]
    public void UnknownTagsAndEndlessNestingFail()
    {
        // One table too many is refused first: without the limit, the endless case would overflow the stack and end the run.
        Assert.Throws<InvalidDataException>(() => Convert.FromHexString(Nested(64)).hashtableFromBytes());
        // In order: a tag one past the last known, twice with different lengths after it, a tag
        // far out of range, a key that is not UTF-8, and 100,000 tables opened but never closed.
        string[] cases = ["61000C0000", "61000C000000", "6100FFFF00", "FF0000000100", string.Concat(Enumerable.Repeat("74000B00", 100_000))];
        Assert.All(cases, hex => Assert.Throws<InvalidDataException>(() => Convert.FromHexString(hex).hashtableFromBytes()));
        Assert.Single(Convert.FromHexString(Nested(63)).hashtableFromBytes());

        // Opens the given number of tables inside the outer one and closes them all, so 63 makes
        // 64 tables and is allowed, while 64 makes one too many.
        static string Nested(int depth) => string.Concat(Enumerable.Repeat("74000B00", depth)) + new string('0', 2 * (depth + 1));
    }

    [Fact]
    public void RandomTablesComeBackWholeOrNotAtAll()
    {
        for (int i = 0; i < 1000; i++)
        {
            Hashtable table = RandomTable(depth: 3);
            byte[] bytes = table.toBytes();
            AssertSame(table, bytes.hashtableFromBytes());
            // An empty table is a single byte and has no shorter form to try. The cut keeps at
            // least one byte, since none at all would decode as an empty table.
            if (bytes.Length > 1)
                Assert.Throws<InvalidDataException>(() => bytes[.._random.Next(1, bytes.Length)].hashtableFromBytes());
        }
    }

    [Fact]
    public void MangledBytesDecodeOrFailCleanly()
    {
        byte[][] samples = [.. Enumerable.Range(0, 200).Select(_ => RandomTable(depth: 2).toBytes())];
        int refused = 0;
        for (int i = 0; i < 100_000; i++)
        {
            List<byte> bytes = [.. samples[i % samples.Length]];
            for (int edits = _random.Next(1, 4); edits > 0; edits--)
            {
                int place = _random.Next(bytes.Count);
                bytes.RemoveRange(place, Math.Min(_random.Next(3), bytes.Count - place));
                // Half the rounds insert small numbers, which often land on real or nearly real
                // tags and so get deeper into the decoder than arbitrary bytes would.
                bytes.Insert(place, (byte)_random.Next(i % 2 == 0 ? 14 : 256));
            }
            try
            {
                KQNetworkSerialization.BytesDecode([.. bytes]);
            }
            catch (InvalidDataException)
            {
                refused++;
            }
        }
        // Guards the test itself: if nearly all or nearly none were refused, the edits would no
        // longer be probing the decoder.
        Assert.InRange(refused, 10_000, 90_000);
    }

    /// <summary>
    /// Equal counts together with a match for each expected key leave no room for extra entries.
    /// Nested tables are compared by content, as Hashtable has no such equality of its own.
    /// </summary>
    private static void AssertSame(Hashtable expected, Hashtable actual)
    {
        Assert.Equal(expected.Count, actual.Count);
        foreach (DictionaryEntry entry in expected)
        {
            if (entry.Value is Hashtable inner)
                AssertSame(inner, Assert.IsType<Hashtable>(actual[entry.Key]));
            else
                Assert.Equal(entry.Value, actual[entry.Key]);
        }
    }

    private Hashtable RandomTable(int depth)
    {
        Hashtable table = [];
        for (int count = _random.Next(7); count > 0; count--)
        {
            // The "k" keeps the key from being empty. At depth 0 the draw stops at 9, so no
            // further table is made and the recursion ends.
            table["k" + RandomText()] = _random.Next(depth > 0 ? 12 : 10) switch
            {
                0 => _random.Next(2) == 0,
                1 => _random.Next(int.MinValue, int.MaxValue),
                2 => (char)_random.Next(0x10000),
                3 => _random.NextInt64(long.MinValue, long.MaxValue),
                4 => RandomFloat(),
                5 => _random.NextDouble(),
                6 => new Vector2(RandomFloat(), RandomFloat()),
                7 => new Vector3(RandomFloat(), RandomFloat(), RandomFloat()),
                8 => new Quaternion(RandomFloat(), RandomFloat(), RandomFloat(), RandomFloat()),
                9 => RandomText(),
                _ => (object)RandomTable(depth - 1),
            };
        }
        return table;
    }

    private float RandomFloat() => (_random.NextSingle() - 0.5f) * 1e6f;

    /// <summary>
    /// The pieces take one to four bytes in UTF-8. The emoji is a surrogate pair kept as one piece,
    /// so a lone half cannot arise.
    /// </summary>
    private string RandomText() => string.Concat(_random.GetItems<string>(["a", "Z", " ", "é", "板", "🛹"], _random.Next(5)));

    private enum Wide : long
    {
        Far = 1L << 40,
        Top = int.MaxValue,
        /// <summary>
        /// One above the largest int and, below, one under the smallest: the nearest values that
        /// must be refused.
        /// </summary>
        AboveTop = Top + 1L,
        Bottom = int.MinValue,
        BelowBottom = Bottom - 1L,
    }
}
