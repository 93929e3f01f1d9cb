/*
 * Turns an item's number or name into a textured model under a given node. The public Add methods
 * pick a shared mesh and a texture name, and the private Add joins them in a child node. Meshes
 * are built on first use and then kept, while the material is new for each call.
 */
using Skate.Content.Skaters;
using Skate.Game;

namespace Skate.Content.Rooms;

/// <summary>Single pieces of gear, in the shapes and textures that the skaters ride, each centred on its node.</summary>
internal static class GearModels
{
    private const int WheelSides = 40;

    /// <summary>
    /// All the models of a kind share this one mesh, so changing it would change each of them.
    /// </summary>
    private static readonly Lazy<Mesh> Deck = new(BoardShape.Deck);
    private static readonly Lazy<Mesh> Truck = Made(mesh => BoardShape.AddTruck(mesh, 1f));
    private static readonly Lazy<Mesh> Wheel = Made(mesh => BoardShape.AddWheel(mesh, Vector3.Zero, WheelSides));
    private static readonly Lazy<Mesh> Shoe = Made(mesh => ShoeShape.Add(mesh, Skeleton.Sides[0]));

    /// <summary>Stands a deck on its tail with its underside towards -z.</summary>
    public static Quaternion ArtToViewer => Rot.Yaw(180f) * Rot.Euler(-90f, 0f, 0f);

    /// <summary>
    /// Indices count from 0 and texture names from 1: index 5 gives "boards/BOARD_6".
    /// </summary>
    public static MeshRenderer AddDeck(Node node, int index) => Add(node, Deck.Value, $"boards/BOARD_{index + 1}");

    public static MeshRenderer AddTruck(Node node, int index) => Add(node, Truck.Value, $"trucks/TRUCKS_{index + 1}");

    public static MeshRenderer AddWheel(Node node, int index) => Add(node, Wheel.Value, $"wheels/WHEELS_{index + 1}");

    /// <param name="pair">Such as "4B".</param>
    public static MeshRenderer AddShoe(Node node, string pair) => Add(node, Shoe.Value, $"shoes/SHOES_{pair}");

    public static Texture TextureOf(string name) =>
        Assets.Require<Texture>($"{PLAYER_CONST.TEXTURE_PATH}{CONST.LOCKER_SKATE_BOARD}/{name}");

    /// <summary>
    /// Moving the child by minus the mesh's centre puts the middle of the model on the node, so
    /// that turning or scaling the node happens about that middle.
    /// </summary>
    private static MeshRenderer Add(Node node, Mesh mesh, string texture)
    {
        var material = new Material { Name = texture, Shader = Shaders.Character, Texture = TextureOf(texture) };
        return node.AddChild("model", -mesh.Bounds.Center).Add(new MeshRenderer { Mesh = mesh, Material = material });
    }

    /// <summary>
    /// The function runs only when Value is first read, and its result is kept.
    /// </summary>
    private static Lazy<Mesh> Made(Action<Mesh> fill) => new(() =>
    {
        var mesh = new Mesh();
        fill(mesh);
        return mesh;
    });
}
