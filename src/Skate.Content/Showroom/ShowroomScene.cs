/*
 * Builds a test scene from code alone and registers it under the name "showroom". Build sets the
 * lighting and camera first, then places a tiled ground, blended and shadow patches, a line cross
 * and two skinned arms, one of them mirrored. The Add methods each make a mesh, a material or both
 * and hang them on a new node. Once the scene runs, InputEcho keeps the caption in its corner and
 * writes each new key press or click to it and to the log.
 */
namespace Skate.Content.Showroom;

/// <summary>Not for players: shows what the renderer can do, and logs the keys and clicks that reach it.</summary>
internal sealed class ShowroomScene : IContentSource
{
    private const int ArmBones = 4;
    private const float BoneLength = 6f;

    public void Register(Catalog catalog) => catalog.AddScene("showroom", Build);

    private static void Build()
    {
        // The fog takes its colour from the lighting that is being replaced: the initializer runs
        // in full before the assignment, so Lighting.Current still means the old one here.
        Lighting.Current = new Lighting
        {
            ShadowBounds = Bounds.Around(new Vector3(0f, 15f, 0f), new Vector3(140f, 40f, 140f)),
            Fog = new Fog(Lighting.Current.Sky.Horizon, 80f, 500f),
        };
        var eye = new Node("Camera") { Tag = Camera.MainTag, Position = new Vector3(0f, 24f, -56f) };
        eye.LookAt(new Vector3(0f, 14f, 0f));
        eye.Add<Camera>();

        // 60 repeats over 1200 units make one repeat 20 units wide, and as the texture is two
        // tiles across, each tile covers 10.
        AddPatch("Ground", Vector3.Zero, 1200f, new Material { Texture = Tiles() }, repeats: 60f);
        var paint = new Material { Color = Color.Hex(0xFFD23F, 0.7f), Blend = Blend.Alpha, IsDecal = true };
        AddPatch("Paint", new Vector3(0f, 0f, -12f), 10f, paint);
        var shade = new Material { Shader = Shaders.Shadow, Color = Color.Black.WithAlpha(0.4f) };
        AddPatch("Shade", new Vector3(3f, 0f, -14f), 8f, shade);
        // Overlaps the previous patch from x = 2 to 7 and z = -18 to -12, which shows how two
        // shadows that share a material combine.
        AddPatch("OverlappingShade", new Vector3(6f, 0f, -16f), 8f, shade);
        AddCross(new Vector3(0f, 8f, 0f), 4f);
        AddArm("Arm", new Vector3(12f, 0f, 0f), Vector3.One);
        AddArm("MirroredArm", new Vector3(-12f, 0f, 0f), new Vector3(-1f, 1f, 1f));

        var caption = new Node("Caption") { Layer = Layers.Overlay };
        caption.Add(new InputEcho(caption.Add(new TypesetText { Text = "SHOWROOM", Font = Font.BlackItalic, Size = 80f })));
    }

    /// <summary>Four tiles, with texels enough for sharp edges near the camera; far off, the mipmaps blend them.</summary>
    private static Texture Tiles()
    {
        const int side = 32, half = side / 2;
        byte[] pixels = new byte[side * side * 4];
        for (int y = 0; y < side; y++)
        {
            for (int x = 0; x < side; x++)
            {
                // Grout is the first texel row and column of each tile, here 0 and 16. One line
                // per tile is enough, since the repeating texture supplies the far edge.
                bool isGrout = x % half == 0 || y % half == 0;
                byte shade = isGrout ? (byte)120 : (x < half) == (y < half) ? (byte)205 : (byte)160;
                // Fill writes the shade to all four bytes, alpha included, so the opaque alpha has
                // to be set afterwards.
                pixels.AsSpan((y * side + x) * 4, 4).Fill(shade);
                pixels[(y * side + x) * 4 + 3] = 255;
            }
        }
        return new Texture("tiles", side, side, pixels);
    }

    private static void AddPatch(string name, Vector3 center, float size, Material material, float repeats = 1f)
    {
        var mesh = new Mesh();
        mesh.AddQuad(Corner(0f, 0f), Corner(0f, 1f), Corner(1f, 1f), Corner(1f, 0f));
        new Node(name) { Position = center }.Add(new MeshRenderer { Mesh = mesh, Material = material });

        Vertex Corner(float x, float z) =>
            new(new Vector3(x - 0.5f, 0f, z - 0.5f) * size, Vec.Up, new Vector2(x, z) * repeats, Color.White);
    }

    private static void AddCross(Vector3 center, float reach)
    {
        var mesh = new Mesh { IsLines = true };
        foreach (Vector3 arm in (Vector3[])[Vec.Right * reach, Vec.Up * reach])
            mesh.AddLine(mesh.AddVertex(End(-arm)), mesh.AddVertex(End(arm)));
        new Node("Cross") { Position = center }
            .Add(new MeshRenderer { Mesh = mesh, Material = new() { Shader = Shaders.Unlit } });

        static Vertex End(Vector3 point) => new(point, Vec.Up, default, Color.Black);
    }

    private static void AddArm(string name, Vector3 position, Vector3 scale)
    {
        var arm = new Node(name);
        List<Node> bones = [arm.AddChild("Bone0")];
        // The name and the parent are both read before the list grows, so Bone1 hangs from Bone0
        // and so on. The bones end up at heights 0, 6, 12 and 18, the last one carrying the top 6
        // units of the mesh.
        while (bones.Count < ArmBones)
            bones.Add(bones[^1].AddChild($"Bone{bones.Count}", Vec.Up * BoneLength));
        var material = new Material { Shader = Shaders.Character, Color = Color.Hex(0xFF6A2B) };
        // The bones are bound while the arm is still at the origin and unscaled, which matches the
        // coordinates of ArmMesh. Position and mirroring come only afterwards.
        arm.Add(new SkinnedRenderer { Mesh = ArmMesh(), Material = material, CastsShadows = true, Reach = BoneLength })
            .Bind(bones);
        (arm.Position, arm.LocalScale) = (position, scale);

        // The first and last keys are equal, so the loop closes without a jump. The root has no
        // track; the other three bones each turn by up to 35 degrees, which adds up to 105 at the
        // tip.
        Quaternion[] bend = [Quaternion.Identity, Rot.About(Vec.Forward, -35f), Quaternion.Identity];
        BoneTrack[] tracks = [.. bones.Skip(1).Select(bone => new BoneTrack(bone.Name, [], bend))];
        arm.Add(new ClipPlayer { FirstClip = "wave" }).AddClips([new PoseClip("wave", 2f, ClipEnd.Loop, tracks)]);
    }

    /// <summary>A tapering tube along the bones.</summary>
    private static Mesh ArmMesh()
    {
        const int sides = 16, rings = 24;
        var mesh = new Mesh();
        for (int ring = 0; ring <= rings; ring++)
        {
            // A bone has full hold at the middle of its stretch and shares the skin in between.
            // Ring 12 gives 0.5 * 4 - 0.5 = 1.5, so bones 1 and 2 hold it half each. The clamp
            // stops the top ring, at 3.5, from asking for a fifth bone.
            float along = (float)ring / rings, place = Scalar.Clamp(along * ArmBones - 0.5f, 0f, ArmBones - 1f);
            for (int side = 0; side <= sides; side++)
            {
                Vector3 outwards = Rot.About(Vec.Up, -360f * side / sides).Turn(Vec.Forward);
                // The square root brings the radius to 0 at the last ring, which closes the tip.
                Vector3 point = outwards * 3.5f * MathF.Sqrt(1f - along) + Vec.Up * along * ArmBones * BoneLength;
                int corner = mesh.AddVertex(
                    new Vertex(point, outwards, default, Color.White, (byte)place, (byte)MathF.Ceiling(place), place % 1f));
                if (ring == 0 || side == 0)
                    continue;
                // A ring has sides + 1 = 17 vertices, the last on the same spot as the first. So
                // corner - 17 is the vertex directly below and corner - 18 the one before that,
                // which is why ring 0 and side 0 are skipped.
                mesh.AddTriangle(corner - sides - 2, corner - 1, corner);
                mesh.AddTriangle(corner - sides - 2, corner, corner - sides - 1);
            }
        }
        return mesh;
    }

    private sealed class InputEcho(TypesetText caption) : Component
    {
        /// <summary>From the top left corner, in pixels.</summary>
        private static readonly Vector2 Inset = new(40f, 40f);

        private readonly Key[] _keys = Enum.GetValues<Key>();

        protected override void OnStarted() => Log.Info("The showroom is open.");

        protected override void OnFrame()
        {
            // Screen points count from the bottom, so the corner moves whenever the window is resized.
            Node.Position = new Vector3(Inset.X, Display.Height - Inset.Y, 0f);
            foreach (Key key in _keys)
            {
                if (Inputs.Current.WasPressed(key))
                    Show($"Key {key}");
            }
            // Looks only at the first touch, and only in the frame where it begins; an empty list
            // does not match. It comes after the keys, so a click replaces a key's text in the
            // caption.
            if (Inputs.Current.Touches is [{ Phase: TouchStage.Began } touch, ..])
                Show($"Click {touch.Position.X:0},{touch.Position.Y:0}");
        }

        private void Show(string text)
        {
            caption.Text = text;
            Log.Info(text);
        }
    }
}
