namespace Skate.Game.Framework;

/// <summary>Keeps clones out of sight, to play each of their clips once before the game needs it.</summary>
public sealed class KQPreloadedManager : Component
{
    public static readonly Vector3 c_v3VeryFarPosition = new(10000f);

    private readonly List<Node> m_arPreloadedObjects = [];

    /// <summary>Tells the marker on a clone not to have itself cloned in turn.</summary>
    public bool IsCloning { get; private set; }

    public static KQPreloadedManager GetInstance() =>
        World.Find<KQPreloadedManager>() ?? new Node(nameof(KQPreloadedManager)).Add<KQPreloadedManager>();

    public static void CleanObjectComponent<T>(Node aObject) where T : Component => aObject.Get<T>()?.DestroyNow();

    public static void PreloadObject(Node preloadedObject)
    {
        if (preloadedObject.Get<ClipPlayer>() is not { } animator)
            return;
        foreach (ClipState state in animator.States)
        {
            animator.FirstClip = state.Clip.Name;
            animator.Stop();
            animator.Play(state.Clip.Name);
            animator.Sample();
        }
    }

    public void AddPreloadedObject(Node preloadedObject)
    {
        Template template = preloadedObject.Source ?? new Template(() => Likeness(preloadedObject));
        IsCloning = true;
        Node clone = template.Spawn(c_v3VeryFarPosition, Quaternion.Identity, Node);
        clone.Name = "preloaded_" + preloadedObject.Name;
        IsCloning = false;

        CleanObjectComponent<TypesetText>(clone);
        CleanObjectComponent<KQParticleSystemHandler>(clone);
        foreach (Node child in clone.Children)
            child.Destroy();
        m_arPreloadedObjects.Add(clone);
    }

    public void PreloadObjects()
    {
        m_arPreloadedObjects.ForEach(PreloadObject);
        Clean();
    }

    public void Clean()
    {
        m_arPreloadedObjects.ForEach(clone => clone.Destroy());
        m_arPreloadedObjects.Clear();
    }

    /// <summary>A node that came from no template cannot be made again; its mesh and its clips are what matters here.</summary>
    private static Node Likeness(Node original)
    {
        var copy = new Node { Layer = original.Layer };
        if (original.Get<MeshRenderer>() is { } renderer and not TypesetText)
            copy.Add(new MeshRenderer { Mesh = renderer.Mesh, Material = renderer.Material });
        if (original.Get<ClipPlayer>() is { } animator)
            copy.Add<ClipPlayer>().AddClips(animator.States.Select(state => state.Clip));
        return copy;
    }
}

/// <summary>Has its node preloaded, when it is created during a live game.</summary>
public sealed class KQPreloadedObject : Component
{
    protected override void OnCreated()
    {
        KQPreloadedManager manager = KQPreloadedManager.GetInstance();
        if (!manager.IsCloning && KQWorldInfo.Instance?.ActiveGame is { IsReplay: false })
            manager.AddPreloadedObject(Node);
    }
}
