/*
 * Registers templates for the body shadow, the board shadow and two particle effects. The body
 * shadow is a full rig of its own, with skeleton and clips from SkaterModels.Rig, under a node
 * that carries SunProjection; the board shadow is just a flattened deck. Both draw on meshes that
 * are built once, on first use, and then shared. The particle effects differ only in name and
 * style.
 */
namespace Skate.Content.Skaters;

/// <summary>The two kinds of shadow, the sparks of a grind and the blood of a bail.</summary>
internal sealed class SkaterEffects : IContentSource
{
    private const float ShadowLift = 0.06f;

    private static readonly Color ShadowColor = Color.Hex(0x10142A, 0.42f);

    /// <summary>
    /// Shoes go into the same mesh as the body, so one renderer and one material cover both. The
    /// first figure at low detail stands in for every skater, whatever their build.
    /// </summary>
    private static readonly Lazy<Mesh> Silhouette = new(() =>
    {
        Mesh mesh = BodyShape.Build(Figure.All[0], detail: 0.27f);
        foreach (Side side in Skeleton.Sides)
            ShoeShape.Add(mesh, side);
        return mesh;
    });

    private static readonly Lazy<Mesh> Deck = new(BoardShape.Deck);

    // The run turns the sparks a quarter to the right, so their +x points back along the rail.
    private static readonly ParticleStyle Sparks = new()
    {
        Burst = 14,
        Rate = 260f,
        Lifetime = (0.18f, 0.45f),
        Speed = (18f, 46f),
        Size = (0.2f, 0.38f),
        Direction = new(0.7f, 0.7f, 0f),
        Scatter = 1.5f,
        Carry = 0.88f,
        Gravity = 70f,
        Streak = 0.06f,
        Young = Color.Hex(0xFFFBB0),
        Old = Color.Hex(0xFF5A00, 0.9f),
    };

    /// <summary>
    /// Rate, Direction and Carry are not set here and keep the defaults of ParticleStyle, unlike in
    /// Sparks.
    /// </summary>
    private static readonly ParticleStyle Blood = new()
    {
        Burst = 30,
        Lifetime = (0.35f, 0.65f),
        Speed = (8f, 24f),
        Size = (0.3f, 0.85f),
        Scatter = 1.3f,
        Gravity = 65f,
        Streak = 0.02f,
        Young = Color.Hex(0xC4161C),
        Old = Color.Hex(0x7A0C12, 0.2f),
    };

    public void Register(Catalog catalog)
    {
        // The catalog gets functions, not nodes, so registering builds no mesh and asks for no
        // texture.
        catalog.AddTemplate(SkaterModels.Folder + "character_shadow", BodyShadow);
        catalog.AddTemplate(SkaterModels.Folder + "Board_Shadow", BoardShadow);
        catalog.AddTemplate(SkaterModels.Folder + "Spark", () => Effect("Spark", Sparks));
        catalog.AddTemplate(SkaterModels.Folder + "Blood", () => Effect("Blood", Blood));
    }

    /// <summary>
    /// Makes a new material on each call, so the body and the board of one shadow do not share
    /// theirs.
    /// </summary>
    private static Material Shade() =>
        new() { Name = "shadow", Shader = Shaders.Shadow, Color = ShadowColor, Blend = Blend.Alpha, IsDecal = true };

    private static Node BodyShadow()
    {
        var root = new Node("character_shadow");
        Node projection = root.AddChild("sun_projection", Vec.Up * ShadowLift);
        // The part names match those of a real skater, but shoes_mesh, trucks_mesh and wheels_mesh
        // have no counterpart: the shoes are in the silhouette and the rest is left out.
        SkaterModels.Rig(projection.AddChild("shadow_mesh"),
            [("skater_mesh", Silhouette.Value, Shade()), ("board_mesh", Deck.Value, Shade())]);
        projection.Add<SunProjection>();
        return root;
    }

    private static Node BoardShadow()
    {
        var root = new Node("Board_Shadow");
        Node shadow = root.AddChild("shadow_root", Vec.Up * ShadowLift);
        // Squashes the deck to a thousandth of its height and spreads it by half in x and 15
        // percent in z.
        shadow.LocalScale = new Vector3(1.5f, 0.001f, 1.15f);
        shadow.Add(new MeshRenderer { Mesh = Deck.Value, Material = Shade() });
        return root;
    }

    private static Node Effect(string name, ParticleStyle style)
    {
        var root = new Node(name);
        var material = new Material
        {
            Name = name,
            Shader = Shaders.Unlit,
            Blend = Blend.Alpha,
            IsTwoSided = true,
            Texture = Assets.Require<Texture>("Textures/effects/DROP"),
        };
        // The renderer gets a material but no mesh here; the emitter beside it holds the style.
        root.Add(new MeshRenderer { Material = material });
        root.Add(new ParticleEmitter(style));
        return root;
    }
}
