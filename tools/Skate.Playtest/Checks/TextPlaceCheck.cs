namespace Skate.Playtest;

/// <summary>
/// Every shown text of a screen lies within the screen and within the plate, card or badge that it is drawn on, can be read on
/// it, and stays clear of the other texts.
/// </summary>
/// <remarks>
/// What a text is drawn on is the solid sprite behind it that it covers most, the nearest of those in the order of drawing:
/// a caption covers its button's face as much as the card under the button, and the face is drawn later. Sprites that cover
/// the whole view (the park, a shade) are the ground of the screen, not something a text is put on. Measures are of the ink
/// of the letters and of the sprites' drawn meshes, in the interface camera's view.
/// </remarks>
internal sealed class TextPlaceCheck : ITreeCheck
{
    /// <summary>What a text may stray over an edge before a player sees it hang: less than the thinnest stroke.</summary>
    private const float Slack = 0.05f;

    /// <summary>Below this, a ground is seen through, and is not one that a text is put on.</summary>
    private const float SolidAlpha = 0.9f;

    /// <summary>
    /// The least ratio of the lighter colour's luminance to the darker one's, each plus 0.05, that a player still reads at a
    /// glance: a heavy display face gets by with less than prose would.
    /// </summary>
    private const float LeastContrast = 2.2f;

    public IEnumerable<string> Problems(string name, IReadOnlyList<Node> nodes)
    {
        if (InterfaceManager.Instance is not { IsRunning: true } manager)
            return [];
        Camera camera = manager.Camera;
        Vector3 eye = camera.Node.Position;
        float halfWidth = camera.HalfHeight * camera.Aspect;
        var screen = new Rect(eye.X - halfWidth, eye.Y - camera.HalfHeight, 2f * halfWidth, 2f * camera.HalfHeight);

        List<Lettering> texts = [];
        List<Ground> grounds = [];
        List<Sprite> icons = [];
        foreach (Node node in nodes)
        {
            if (!node.IsActiveInScene || node.Layer != Layers.Interface)
                continue;
            foreach (Component component in node.Components)
            {
                if (Lettering.Of(component) is { } text)
                    texts.Add(text);
                else if (Ground.Of(component, screen) is { } ground)
                    grounds.Add(ground);
                else if (component is Sprite { IsRunning: true, Picture.Shader: Shaders.Text, Color.A: > 0f } icon)
                    icons.Add(icon);
            }
        }

        List<string> problems = [];
        for (int i = 0; i < texts.Count; i++)
        {
            Lettering text = texts[i];
            if (Outside(text.Ink, screen) is { } off)
                problems.Add($"{text.Describe()} reaches {off} off the screen");
            if (CarrierOf(text, grounds) is { } carrier)
            {
                if (Outside(text.Ink, carrier.Area) is { } hang)
                    problems.Add($"{text.Describe()} hangs {hang} off {carrier.Describe()}");
                else if (carrier.IsFlat && Contrast(text.Color, carrier.Color) < LeastContrast)
                    problems.Add($"{text.Describe()} is hard to read on {carrier.Describe()}: too alike in colour");
            }
            foreach (Sprite icon in icons)
            {
                Rect both = text.Ink.Intersect(Flat(icon.Bounds));
                if (both.Width > Slack && both.Height > Slack && text.Screen == icon.Node.Root)
                    problems.Add($"{text.Describe()} lies over the icon {icon.Node.Path} ({Where(Flat(icon.Bounds))})");
            }
            for (int j = i + 1; j < texts.Count; j++)
            {
                Rect both = text.Ink.Intersect(texts[j].Ink);
                if (both.Width > Slack && both.Height > Slack && text.Screen == texts[j].Screen)
                    problems.Add($"{text.Describe()} overlaps {texts[j].Describe()}");
            }
        }
        return problems.Select(problem => $"{problem}.");
    }

    /// <summary>Among the solid sprites behind the text, the one it covers most; the nearest, of those it covers alike.</summary>
    private static Ground? CarrierOf(Lettering text, List<Ground> grounds)
    {
        Ground? best = null;
        float bestArea = 0f;
        foreach (Ground ground in grounds)
        {
            if (ground.Depth <= text.Depth)
                continue;
            Rect shared = text.Ink.Intersect(ground.Area);
            float area = shared.Width > 0f && shared.Height > 0f ? shared.Width * shared.Height : 0f;
            if (area <= 0f)
                continue;
            bool alike = MathF.Abs(area - bestArea) <= 1e-3f * bestArea;
            if (best is null || (!alike && area > bestArea) || (alike && ground.Depth < best.Depth))
                (best, bestArea) = (ground, MathF.Max(area, bestArea));
        }
        return best;
    }

    /// <summary>How far, and over which edges, the inner rectangle reaches out of the outer one; null if it stays within.</summary>
    private static string? Outside(Rect inner, Rect outer)
    {
        List<string> sides = [];
        Add(outer.X - inner.X, "left");
        Add(inner.MaxX - outer.MaxX, "right");
        Add(outer.Y - inner.Y, "bottom");
        Add(inner.MaxY - outer.MaxY, "top");
        return sides.Count == 0 ? null : string.Join(" and ", sides);

        void Add(float reach, string side)
        {
            if (reach > Slack)
                sides.Add($"{reach:0.##} over the {side}");
        }
    }

    private static float Contrast(Color a, Color b)
    {
        (float la, float lb) = (Luminance(a) + 0.05f, Luminance(b) + 0.05f);
        return MathF.Max(la, lb) / MathF.Min(la, lb);
    }

    private static float Luminance(Color color) =>
        0.2126f * Linear(color.R) + 0.7152f * Linear(color.G) + 0.0722f * Linear(color.B);

    private static float Linear(float channel) =>
        channel <= 0.04045f ? channel / 12.92f : MathF.Pow((channel + 0.055f) / 1.055f, 2.4f);

    private static Rect Flat(Bounds bounds) =>
        new(bounds.Min.X, bounds.Min.Y, bounds.Max.X - bounds.Min.X, bounds.Max.Y - bounds.Min.Y);

    private static string Where(Rect area) =>
        $"x {area.X:0.##} to {area.MaxX:0.##}, y {area.Y:0.##} to {area.MaxY:0.##}";

    /// <summary>A shown text and the rectangle that the ink of its letters fills.</summary>
    private sealed record Lettering(TextRenderer Renderer, string Text, Rect Ink, float Depth, Color Color)
    {
        /// <summary>The root of the layout it belongs to. A popup is a screen of its own, and covers the one behind.</summary>
        public Node Screen => Renderer.Node.Root;

        public static Lettering? Of(Component component)
        {
            (string text, float lineHeight) = component switch
            {
                BitmapText bitmap => (bitmap.Text, bitmap.CharacterSize),
                TypesetText typeset => (typeset.Text, typeset.Size),
                _ => ("", 0f),
            };
            if (component is not TextRenderer { IsRunning: true, Mesh: { } mesh } renderer
                || string.IsNullOrWhiteSpace(text) || mesh.Bounds.IsEmpty || renderer.Color.A <= 0f)
                return null;

            // A letter's picture reaches past its ink by the distance field's margin.
            float margin = Shaders.FieldReach / renderer.Font.PixelSize * lineHeight;
            Bounds local = mesh.Bounds;
            var ink = new Bounds(
                local.Min + new Vector3(margin, margin, 0f), local.Max - new Vector3(margin, margin, 0f));
            Bounds world = ink.Transformed(renderer.Node.ToWorld);
            return new Lettering(renderer, text, Flat(world), world.Center.Z, renderer.Color);
        }

        public string Describe() =>
            $"the text \"{Text.Trim().Replace('\n', ' ')}\" of {Renderer.Node.Path} ({Where(Ink)})";
    }

    /// <summary>A solid sprite that a text may be drawn on.</summary>
    private sealed record Ground(Sprite Sprite, Rect Area, float Depth)
    {
        public Color Color => Sprite.Color;

        /// <summary>Of one colour, so that its tint is the colour that a text is read against; a picture has its own.</summary>
        public bool IsFlat => Sprite.Picture == Picture.Box;

        public static Ground? Of(Component component, Rect screen)
        {
            if (component is not Sprite { IsRunning: true, Picture: { } picture, Mesh: { } mesh } sprite
                || mesh.Bounds.IsEmpty || sprite.Color.A < SolidAlpha || picture.Shader == Shaders.Text)
                return null;
            Bounds world = sprite.Bounds;
            Rect area = Flat(world);
            if (area.X <= screen.X && area.MaxX >= screen.MaxX && area.Y <= screen.Y && area.MaxY >= screen.MaxY)
                return null;
            return new Ground(sprite, area, world.Center.Z);
        }

        public string Describe() => $"{Sprite.Node.Path} ({Where(Area)})";
    }
}
