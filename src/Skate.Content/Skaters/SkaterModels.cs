/*
 * Registers one template for each figure and assembles it when asked: a root, a rigged body with
 * shoes and board, sound sources and a trigger box. Rig is the shared step that joins skeleton,
 * skinned parts and clip player, and SkaterEffects uses it for the shadow as well. Meshes are
 * built lazily and shared, while nodes and materials are new for each build.
 */
using Skate.Content.Clips;

namespace Skate.Content.Skaters;

/// <summary>
/// The eight skaters as templates. A root is where the wheels touch the ground, riding along +z in the regular stance.
/// </summary>
public sealed class SkaterModels : IContentSource
{
    internal const string Folder = "Prefabs/3D/";

    private const string Textures = "Textures/large/";

    /// <summary>
    /// One copy serves all skaters, so changing one of these meshes after it is built would show on
    /// each of them.
    /// </summary>
    private static readonly Lazy<Mesh> Deck = new(BoardShape.Deck), Trucks = new(BoardShape.Trucks),
        Wheels = new(() => BoardShape.Wheels()), Shoes = new(ShoeShape.Build);

    public void Register(Catalog catalog)
    {
        foreach ((int index, Figure figure) in Figure.All.Index())
        {
            // Created outside the template function, so repeated builds of one skater reuse its
            // body. Numbers start at 1 to match the textures: the first figure wears OUTFIT_1A.
            var body = new Lazy<Mesh>(() => BodyShape.Build(figure));
            catalog.AddTemplate(Folder + figure.Name, () => Build(figure.Name, index + 1, body.Value));
        }
    }

    /// <summary>Gives the node the skeleton, the clips, and a child for each skinned part.</summary>
    internal static void Rig(Node node, IEnumerable<(string Name, Mesh Mesh, Material Material)> parts)
    {
        // The joints come first because each part binds to this array. Its order must be that of
        // Joint, whose values the vertices store as bytes.
        Node[] joints = Skeleton.Build(node);
        foreach ((string name, Mesh mesh, Material material) in parts)
            node.AddChild(name).Add(new SkinnedRenderer { Mesh = mesh, Material = material }).Bind(joints);
        var animator = new ClipPlayer { FirstClip = "idle" };
        animator.AddClips(SkaterClips.All);
        node.Add(animator);
    }

    private static Node Build(string name, int number, Mesh body)
    {
        var root = new Node(name);
        Rig(root.AddChild("SKATER_ROOT"),
        [
            ("skater_mesh", body, Dressed("outfit_mat", $"outfits/OUTFIT_{number}A")),
            ("shoes_mesh", Shoes.Value, Dressed("shoe_mat", $"shoes/SHOES_{number}A")),
            .. BoardParts(),
        ]);
        SkatingSoundHandler.AddSources(root.AddChild("AudioComponent"));
        root.AddChild("PROXY_COLLISION").Add(
            new CollisionBox
            {
                Box = Bounds.Around(Vec.Up * 9f, new Vector3(6f, 18f, 9f)),
                IsTrigger = true,
                SeeksContacts = true,
            });
        return root;
    }

    /// <summary>
    /// The board looks the same under every skater; the number chooses only outfit and shoes.
    /// </summary>
    private static (string, Mesh, Material)[] BoardParts() =>
    [
        ("board_mesh", Deck.Value, Dressed("board_mat", "boards/BOARD_1")),
        ("trucks_mesh", Trucks.Value, Dressed("truck_mat", "trucks/TRUCKS_1")),
        ("wheels_mesh", Wheels.Value, Dressed("wheel_mat", "wheels/WHEELS_1")),
    ];

    private static Material Dressed(string name, string texture) =>
        new() { Name = name, Shader = Shaders.Character, Texture = Assets.Require<Texture>(Textures + texture) };
}
