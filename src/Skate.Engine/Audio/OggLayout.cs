/*
 * Walks an Ogg file page by page, accepting it only when each page's checksum matches and the last
 * page carries the end flag. FirstPage cuts the next page off the remaining bytes and IsIntact
 * verifies it. Read then takes channels and sample rate from the first packet, and the frame count
 * from the last page's position.
 */
using System.Buffers.Binary;

namespace Skate.Engine;

/// <summary>What the pages of an Ogg Vorbis file say about it, read without decoding any sound.</summary>
internal readonly record struct OggLayout(int Channels, int SampleRate, long Frames)
{
    // Offsets in a page's header. Its last byte counts the segment lengths that follow it.
    private const int FlagsAt = 5;
    private const int PositionAt = 6;
    private const int ChecksumAt = 22;
    private const int HeaderLength = 27;
    private const int LastPageFlag = 4;

    // Offsets in the first packet.
    private const int ChannelsAt = 11;
    private const int SampleRateAt = 12;

    private static readonly uint[] ChecksumTable = [.. Enumerable.Range(0, 256).Select(ChecksumOfByte)];

    /// <summary>None unless the file is whole: every page checks, and the last one says that it is the last.</summary>
    public static OggLayout? Read(ReadOnlySpan<byte> file)
    {
        ReadOnlySpan<byte> page = [];
        for (ReadOnlySpan<byte> rest = file; !rest.IsEmpty; rest = rest[page.Length..])
        {
            page = FirstPage(rest);
            if (page.IsEmpty || !IsIntact(page))
                return null;
        }
        // An empty file never enters the loop, so page is still empty here; otherwise it is the
        // last page.
        if (page.IsEmpty || (page[FlagsAt] & LastPageFlag) == 0)
            return null;

        ReadOnlySpan<byte> packet = file[(HeaderLength + file[HeaderLength - 1])..];
        if (packet.Length < SampleRateAt + sizeof(int) || !packet.StartsWith("\u0001vorbis"u8))
            return null;
        var layout = new OggLayout(packet[ChannelsAt], BinaryPrimitives.ReadInt32LittleEndian(packet[SampleRateAt..]),
            BinaryPrimitives.ReadInt64LittleEndian(page[PositionAt..]));
        // Callers divide by the channel count and the sample rate, so zero must not get through.
        return layout is { Channels: > 0, SampleRate: > 0, Frames: > 0 } ? layout : null;
    }

    private static ReadOnlySpan<byte> FirstPage(ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length < HeaderLength || !bytes.StartsWith("OggS"u8))
            return [];
        int bodyAt = HeaderLength + bytes[HeaderLength - 1];
        if (bodyAt > bytes.Length)
            return [];
        int length = bodyAt;
        // Segment lengths 255, 255 and 10 give 27 + 3 + 520 = 550 bytes.
        foreach (byte segment in bytes[HeaderLength..bodyAt])
            length += segment;
        return length <= bytes.Length ? bytes[..length] : [];
    }

    private static bool IsIntact(ReadOnlySpan<byte> page)
    {
        uint sum = Checksum(0, page[..ChecksumAt]);
        // The stored checksum was computed with its own four bytes as zero, so zeros stand in for
        // them.
        sum = Checksum(sum, [0, 0, 0, 0]);
        sum = Checksum(sum, page[(ChecksumAt + sizeof(uint))..]);
        return sum == BinaryPrimitives.ReadUInt32LittleEndian(page[ChecksumAt..]);
    }

    private static uint Checksum(uint sum, ReadOnlySpan<byte> bytes)
    {
        foreach (byte value in bytes)
            sum = (sum << 8) ^ ChecksumTable[(sum >> 24) ^ value];
        return sum;
    }

    private static uint ChecksumOfByte(int value)
    {
        const uint Polynomial = 0x04C11DB7;
        uint sum = (uint)value << 24;
        // For value 1, seven shifts bring the bit to the top; the eighth drops it and leaves
        // 0x04C11DB7.
        for (int bit = 0; bit < 8; bit++)
            sum = (sum << 1) ^ (sum >> 31 == 0 ? 0 : Polynomial);
        return sum;
    }
}
