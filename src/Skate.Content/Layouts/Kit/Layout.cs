using Skate.Game;

namespace Skate.Content.Layouts;

/// <summary>
/// A place in a layout to add things to. Positions are centres, in units from the middle of the screen (or of the group), with
/// y up: the screen reaches to <see cref="Theme.Right"/> and <see cref="Theme.Top"/>. Whatever is added later lies in front.
/// A sprite's node stays at its group's origin and the sprite carries the offset, so screens can slide nodes to 0.
/// </summary>
internal sealed partial class Layout
{
    private const float DepthStep = 0.002f;

    private readonly Pile _pile;

    /// <summary>How much of the pile's depth the node has already.</summary>
    private readonly float _z;

    private Layout(Node node, Pile pile, float z) => (Node, _pile, _z) = (node, pile, z);

    public Node Node { get; }

    /// <summary>A new root, for a template or a scene.</summary>
    public static Layout Root(string name, float z = 0f) =>
        new(new Node(name) { Layer = Layers.Interface, Position = new Vector3(0f, 0f, z) }, new Pile(), 0f);

    /// <summary>Registers the layout that screens load by that stem, such as "MAIN_MENU_".</summary>
    public static void Register(Catalog catalog, string stem, Action<Layout> build, float z = 0f) =>
        RegisterAt(catalog, UIController.LayoutPath(stem), build, z);

    public static void RegisterAt(
        Catalog catalog, string path, Action<Layout> build, float z = 0f) => catalog.AddTemplate(path, () =>
    {
        Layout root = Root(path[(path.LastIndexOf('/') + 1)..], z);
        build(root);
        return root.Node;
    });

    /// <summary>A named node with its own origin. A negative z lifts all of it in front of the rest.</summary>
    public Layout Group(string name, float x = 0f, float y = 0f, float z = 0f) =>
        new(Node.AddChild(name, new Vector3(x, y, z)), _pile, _z);

    /// <summary>A group turned counter-clockwise about its origin.</summary>
    public Layout Turned(float x, float y, float degrees)
    {
        Layout group = Group("turned", x, y);
        group.Node.LocalEuler = new Vector3(0f, 0f, degrees);
        return group;
    }

    /// <summary>A group that keeps its proportions on a screen of any shape: for logos, round things and 3D models.</summary>
    public Layout Unstretched(float x = 0f, float y = 0f, string name = "unstretched")
    {
        Layout group = Group(name, x, y);
        group.Node.Add<KeepShape>();
        return group;
    }

    /// <summary>A group that arrives with a slam whenever it appears.</summary>
    public Layout Popping()
    {
        Layout group = Group("popping");
        group.Node.Add<PopIn>();
        return group;
    }

    /// <summary>
    /// What moves and hides with a sprite, about its centre. Screens cannot find things here while it is hidden.
    /// </summary>
    public Layout On(Sprite sprite) => Within(sprite, sprite.Decor);

    /// <summary>Ordinary children of a sprite's node, in the same coordinates as the sprite.</summary>
    public Layout Under(Component part) => new(part.Node, _pile, _z);

    /// <summary>Adds any kind of sprite on a node of its own.</summary>
    public T Place<T>(T sprite, string name, float x, float y, float width, float height) where T : Sprite
    {
        (sprite.Size, sprite.Offset) = (new Vector2(width, height), new Vector3(x, y, NextZ()));
        _pile.Depths[sprite] = _pile.Front;
        return Node.AddChild(name).Add(sprite);
    }

    /// <summary>A sprite with no picture: a named thing that screens can hide, to be filled through <see cref="On"/>.</summary>
    public Layout Piece(string name, float x = 0f, float y = 0f) => On(Place(new Sprite(), name, x, y, 1f, 1f));

    public Sprite Image(
        Picture picture, float x, float y, float width, float height, Color? color = null, string name = "image") =>
        Place(new Sprite { Picture = picture, Color = color ?? Color.White }, name, x, y, width, height);

    /// <summary>An upright rectangle.</summary>
    public Sprite Box(float x, float y, float width, float height, Color color, string name = "box") =>
        Image(Picture.Box, x, y, width, height, color, name);

    /// <summary>A rectangle that leans like the type; for strips and plates up to a few rows high.</summary>
    public Sprite Plate(float x, float y, float width, float height, Color? color = null, string name = "plate") =>
        Place(new Sprite { Picture = Picture.Box, Color = color ?? Theme.Ink, Slant = Theme.Slant }, name, x, y, width, height);

    public Sprite Icon(Icon icon, float x, float y, float size, Color? color = null, string name = "icon") =>
        Image(Art.Of(icon), x, y, size, size, color ?? Theme.Paper, name);

    /// <summary>A text that no screen changes.</summary>
    public TextSprite Text(string text, float x, float y, TextStyle style) => Label("text", text, x, y, style);

    /// <summary>A text that screens find by name. Its node is at its position, and keeps the type's shape.</summary>
    public TextSprite Label(string name, string text, float x, float y, TextStyle style) =>
        TextNode(name, x, y).Add(new TextSprite
        {
            Font = style.Font,
            CharacterSize = style.Size,
            Color = style.Color,
            Anchor = style.Anchor,
            Alignment = style.Alignment,
            MaxWidth = style.Width,
            Text = text,
        });

    /// <summary>Like <see cref="Label"/>, but any text that it is given shrinks to fit that width.</summary>
    public TextSprite FittedLabel(string name, string text, float x, float y, TextStyle style, float width)
    {
        TextSprite label = Label(name, text, x, y, style.Fitting(text, width));
        label.Edited = () => label.CharacterSize = style.Fitting(label.Text, width).Size;
        return label;
    }

    /// <summary>Like <see cref="Label"/>, for screens that expect the game's own kind of label.</summary>
    public SpriteTextNew MeshLabel(string name, string text, float x, float y, TextStyle style)
    {
        Node node = TextNode(name, x, y);
        node.Add(new TypesetText
        {
            Font = style.Font,
            Size = style.Size,
            Color = style.Color,
            Anchor = style.Anchor,
            Alignment = style.Alignment,
            WrapWidth = style.Width,
            Text = text,
        });
        return node.Add(new SpriteTextNew { text = text });
    }

    /// <summary>
    /// Letters stretched with the layout look wrong, so a text is only ever shrunk, as a whole, about its anchor: on a narrow
    /// screen it still fits its place, and on a wide one it keeps its size.
    /// </summary>
    private Node TextNode(string name, float x, float y)
    {
        Node node = Node.AddChild(name, new Vector3(x, y, NextZ()));
        node.Add<KeepShape>();
        return node;
    }

    private Layout Within(Sprite sprite, Node node) => new(node, _pile, _pile.Depths[sprite]);

    private float NextZ() => (_pile.Front -= DepthStep) - _z;

    /// <summary>The order in depth of everything in one layout.</summary>
    private sealed class Pile
    {
        public float Front { get; set; }
        public Dictionary<Sprite, float> Depths { get; } = [];
    }
}
