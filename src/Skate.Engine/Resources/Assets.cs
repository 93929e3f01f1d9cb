namespace Skate.Engine;

/// <summary>
/// Resources by path: those of the catalog, and files under assets/. A path is written with slashes and no extension.
/// </summary>
public static class Assets
{
    private static readonly Dictionary<(Type, string), WeakReference> Loaded = [];
    private static readonly HashSet<object> Held = new(ReferenceEqualityComparer.Instance);
    private static readonly Dictionary<Type, FileKind?> FileKinds = [];

    public static string Folder { get; set; } = Path.Combine(AppContext.BaseDirectory, "assets");

    public static Catalog Catalog { get; private set; } = new();

    /// <summary>The resource, or null after logging an error.</summary>
    public static T? Load<T>(string path) where T : class
    {
        T? resource = TryLoad<T>(path);
        if (resource is null)
            Log.Error($"There is no {typeof(T).Name} at \"{path}\".");
        return resource;
    }

    /// <summary>For a resource without which the content is broken.</summary>
    public static T Require<T>(string path) where T : class =>
        TryLoad<T>(path) ?? throw new InvalidOperationException($"There is no {typeof(T).Name} at \"{path}\".");

    /// <summary>The resource, or null without a word when there is none of that type at the path.</summary>
    public static T? TryLoad<T>(string path) where T : class
    {
        if (Loaded.GetValueOrDefault((typeof(T), path))?.Target is not T resource)
        {
            if ((Catalog.Makers.TryGetValue(path, out Func<object>? make) ? make() : ReadFile(typeof(T), path)) is not T made)
                return null;
            resource = made;
            Loaded[(typeof(T), path)] = new WeakReference(resource);
        }
        Held.Add(resource);
        return resource;
    }

    /// <summary>Spawns the template at that path, which must exist.</summary>
    public static Node Spawn(string path, Node? parent = null) => Require<Template>(path).Spawn(parent);

    /// <summary>Frees the resources that nothing refers to any more. The others stay, and load as the same objects.</summary>
    public static void ReleaseUnused()
    {
        Held.Clear();
        GC.Collect();
    }

    internal static void Use(Catalog catalog)
    {
        Catalog = catalog;
        Loaded.Clear();
        Held.Clear();
    }

    private static object? ReadFile(Type type, string path)
    {
        if (KindOf(type) is not { } kind || !StaysInFolder(path))
            return null;
        string file = Path.Combine(Folder, path + kind.Extension);
        return File.Exists(file) ? kind.Read(file, path) : null;
    }

    /// <summary>The path cannot lead out of the folder that it is joined to.</summary>
    public static bool StaysInFolder(string path) =>
        path.AsSpan().IndexOfAny('\\', ':', '\0') < 0 && path.Split('/').All(part => part is not ("" or ".."));

    private static FileKind? KindOf(Type type)
    {
        if (FileKinds.TryGetValue(type, out FileKind? kind))
            return kind;
        bool isFile =
            type.GetInterfaces().Any(face => face.IsGenericType && face.GetGenericTypeDefinition() == typeof(IFileAsset<>));
        return FileKinds[type] = isFile ? (FileKind?)Activator.CreateInstance(typeof(FileKind<>).MakeGenericType(type)) : null;
    }

    private abstract class FileKind
    {
        public abstract string Extension { get; }

        public abstract object Read(string file, string path);
    }

    private sealed class FileKind<T> : FileKind where T : class, IFileAsset<T>
    {
        public override string Extension => T.Extension;

        public override object Read(string file, string path) => T.Read(file, path);
    }
}
