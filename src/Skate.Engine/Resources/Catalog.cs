namespace Skate.Engine;

/// <summary>The content that is made by code rather than read from a file: scenes by name, the rest by resource path.</summary>
public sealed class Catalog
{
    public IReadOnlyCollection<string> SceneNames => SceneBuilders.Keys;
    public IReadOnlyCollection<string> Paths => Makers.Keys;

    internal Dictionary<string, Action> SceneBuilders { get; } = [];
    internal Dictionary<string, Func<object>> Makers { get; } = [];

    /// <param name="build">Creates the scene's nodes.</param>
    public void AddScene(string name, Action build) => SceneBuilders.Add(name, build);

    /// <param name="build">Creates a fresh tree of nodes each time and returns its root.</param>
    public void AddTemplate(string path, Func<Node> build) => Add(path, () => new Template(build));

    /// <param name="make">Runs on the first load, and again only after the resource has been released.</param>
    public void Add(string path, Func<object> make) => Makers.Add(path, make);
}
