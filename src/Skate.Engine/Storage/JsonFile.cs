using System.Text;

namespace Skate.Engine;

public static class JsonFile
{
    /// <summary>
    /// The bytes of a JSON file without the byte-order mark that an editor may have put before them, which the reader
    /// would refuse.
    /// </summary>
    public static byte[] ReadBytes(string file)
    {
        byte[] bytes = File.ReadAllBytes(file);
        return bytes.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? bytes[Encoding.UTF8.Preamble.Length..] : bytes;
    }
}
