namespace Skate.Platform;

/// <summary>The text fields of a form post, in the order in which they are sent.</summary>
public sealed class HttpForm
{
    private readonly List<KeyValuePair<string, string>> _fields = [];

    public IReadOnlyList<KeyValuePair<string, string>> Fields => _fields;

    public void Add(string name, string value) => _fields.Add(new(name, value));

    public void Add(string name, long value) => Add(name, value.ToString());
}
