using Skate.Content.Layouts;

namespace Skate.Content.Rooms;

/// <summary>What the rooms' layouts share: a stage on the left, and on the right tabs, a card and its buttons.</summary>
internal static class RoomLayout
{
    public const float StageX = -8f;

    // The column, and the texts inside its card.
    public const float ColumnX = 8.8f, ColumnWidth = 15.2f;
    public const float TextLeft = ColumnX - ColumnWidth / 2f + 0.7f, TextRight = ColumnX + ColumnWidth / 2f - 0.7f;
    public const float TextWidth = TextRight - TextLeft;
    public const float CardTop = 5.1f;

    /// <summary>The row of buttons just above the bottom bar.</summary>
    public const float ActionRow = -6.1f, ActionHeight = 1.5f;

    private const float TabRow = 6.2f, TabPitch = 4.9f;

    /// <summary>How far to the right the screens move the last tab's node, and each before it by a step more.</summary>
    private const float TabShift = 0.24f, TabShiftStep = 0.28f;

    /// <summary>Solid, so that the outlines of the models in front of it can be smoothed against it.</summary>
    private static readonly Mesh Disc = MakeDisc();

    public static TextStyle Description => TextStyle.Prose.Left.Hanging;

    /// <summary>Everything around the panels. Returns the group "BUTTONS".</summary>
    public static Layout Frame(Layout ui, string room, string[] titles, params (string Name, string Caption, Icon Icon)[] tabs)
    {
        ui.TopBar();
        ui.BottomBar();
        ui.ScreenTitle(room);
        ui.ProfileInfo();
        StateToggle title = ui.Toggle("TITLES", -13.5f, TabRow, 5f, 1.2f, takesInput: false);
        foreach (string state in titles)
            ui.State(title, state).Sticker(state, 0f, 0f, Theme.Heading);
        LockPad(ui.Piece("LOCK_PAD", -2.7f, 5.2f).Unstretched());
        ui.Box(ColumnX + 0.125f, TabRow - 0.2f, ColumnWidth + 0.25f, 2.45f, Theme.Ink);

        Layout buttons = ui.Group("BUTTONS");
        buttons.Back();
        buttons.Continue();
        buttons.Button("BTN_FREE_EXP", "FREE EXP", -0.5f, Layout.BottomRow, 6.4f, icon: Icon.Video);
        buttons.IconButton("BTN_LEFT_ARROW", Icon.Left, StageX - 7.5f, 0f, 2f, Tone.Dark);
        buttons.IconButton("BTN_RIGHT_ARROW", Icon.Right, StageX + 7.5f, 0f, 2f, Tone.Dark);
        foreach ((int index, (string name, string caption, Icon icon)) in tabs.Index())
        {
            float shift = TabShift + TabShiftStep * (tabs.Length - 1 - index);
            float x = ColumnX + TabPitch * (index - 1);
            StateToggle tab = buttons.Tab(name, caption, x - shift, TabRow, TabPitch - 0.3f, 1.4f, icon);
            buttons.LightUp(tab, caption, icon);
            tab.Node.LocalPosition = Vec.Right * shift;
        }
        return buttons;
    }

    /// <summary>The button at the foot of the stage, above Back.</summary>
    public static Button StageButton(Layout buttons, string name, string caption, Icon icon) =>
        buttons.Button(name, caption, -14.5f, ActionRow, 4.4f, 1.3f, icon, Tone.Dark);

    /// <summary>A card from the tabs down to that height, headed by the label "TITLE_TEXT".</summary>
    public static void TitledCard(Layout panel, float bottom)
    {
        panel.Card(ColumnX, (CardTop + bottom) / 2f, ColumnWidth, CardTop - bottom);
        panel.FittedLabel("TITLE_TEXT", "", TextLeft, CardTop - 1.15f, TextStyle.Title.Left, TextWidth);
    }

    /// <summary>The sticker "OWNED", ending at the card's right margin.</summary>
    public static void Owned(Layout panel, float y) =>
        panel.Piece("OWNED", TextRight - 2.2f, y).Sticker("EQUIPPED", 0f, 0f, 0.95f, Theme.Good);

    /// <summary>Which item of how many, in words and as a row of marks with one picked out.</summary>
    public static void Pips(Layout item, int index, int count, float x, float y)
    {
        item.Text($"{index + 1} OF {count}", x, y + 0.75f, TextStyle.Small.Left);
        for (int i = 0; i < count; i++)
        {
            (float height, Color color) = i == index ? (0.55f, Theme.Gold) : (0.3f, Theme.Muted.Scaled(0.5f));
            item.Plate(x + 0.25f + 0.62f * i, y, 0.45f, height, color);
        }
    }

    /// <summary>A place on the stage for 3D models, in front of a burst of rays.</summary>
    public static Layout Showcase(Layout list, string name)
    {
        Layout stage = list.Group(name).Piece("showcase", StageX, 0f);
        var rays = new Material { Shader = Shaders.Unlit, Texture = Assets.Require<Texture>(Garage.BurstPath) };
        stage.Group("burst", z: Theme.BackdropZ).Unstretched().Node.Add(new MeshRenderer { Mesh = Disc, Material = rays });
        return stage.Group("models", z: Theme.FigureZ).Unstretched();
    }

    /// <summary>A node of a showcase for one model, which sways about the upright axis.</summary>
    public static Node Exhibit(Layout showcase, Vector3 place, Quaternion pose, float scale)
    {
        Node pivot = showcase.Node.AddChild("exhibit", place);
        pivot.Add<Sway>();
        Node model = pivot.AddChild("pose");
        (model.LocalRotation, model.LocalScale) = (pose, new Vector3(scale));
        return model;
    }

    private static Mesh MakeDisc()
    {
        const int sides = 72;
        const float radius = 6.2f, uvRadius = 0.49f;
        var disc = new Mesh();
        int middle = disc.AddVertex(new Vertex(Vector3.Zero, new Vector2(0.5f), Color.White));
        for (int i = 0; i < sides; i++)
        {
            (float x, float y) = MathF.SinCos(MathF.Tau * i / sides);
            var uv = new Vector2(0.5f + x * uvRadius, 0.5f - y * uvRadius);
            disc.AddVertex(new Vertex(new Vector3(x, y, 0f) * radius, uv, Color.White));
        }
        for (int i = 0; i < sides; i++)
            disc.AddTriangle(middle, 1 + i, 1 + (i + 1) % sides);
        return disc;
    }

    private static void LockPad(Layout pad)
    {
        pad.Icon(Icon.Disc, 0f, 0.3f, 3.2f, Theme.Ink);
        pad.Icon(Icon.Lock, 0f, 0.45f, 1.7f, Theme.Gold);
        pad.Sticker("LOCKED", 0f, -1.15f, 0.8f);
    }

    private sealed class Sway : Component
    {
        private const float Reach = 16f;
        private const float DegreesPerSecond = 60f;

        protected override void OnFrame() =>
            Node.LocalRotation = Rot.Yaw(Reach * Scalar.SinDegrees(Clock.UnscaledNow * DegreesPerSecond));
    }
}
