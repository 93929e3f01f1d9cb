using System.Runtime.InteropServices;

namespace Skate.Engine;

/// <summary>
/// Places the controls of <see cref="Gui"/> one under another, each as wide as its group. Outside any group they start at the
/// top left of the screen and buttons are as wide as their labels. Every Begin is closed by <see cref="End"/>.
/// </summary>
public static partial class GuiFlow
{
    private static readonly List<Group> Groups = [];
    private static readonly List<float> Shares = [];

    private static float Gap => MathF.Round(Gui.FontSize * 0.2f);
    private static float ControlHeight => MathF.Round(Gui.FontSize * 1.4f);

    private static ref Group Current
    {
        get
        {
            if (Groups.Count == 0)
                Open(GroupKind.Screen, Gui.Screen.Inset(Gap, Gap));
            return ref CollectionsMarshal.AsSpan(Groups)[^1];
        }
    }

    private static float NextWidth =>
        Current.Kind == GroupKind.Row ? Current.Area.Width * Shares[Current.Cell] : Current.Area.Width;

    /// <summary>A column in a rectangle of the screen, which cuts off what does not fit.</summary>
    public static void BeginArea(Rect area)
    {
        Open(GroupKind.Area, area.Inset(Gui.Padding, Gui.Padding));
        Gui.Canvas.Clip = Gui.Canvas.Clip.Intersect(area);
    }

    /// <summary>Controls side by side, one for each share of the width; more than that start another row.</summary>
    public static void BeginRow(params ReadOnlySpan<float> shares)
    {
        Rect area = Peek();
        Open(GroupKind.Row, area with { Width = area.Width - Gap * (shares.Length - 1) });
        float sum = 0f;
        foreach (float share in shares)
            sum += share;
        foreach (float share in shares)
            Shares.Add(share / sum);
    }

    /// <summary>Closes the latest area, row or scroll area.</summary>
    public static void End()
    {
        Group group = Current;
        Groups.RemoveAt(Groups.Count - 1);
        Shares.RemoveRange(group.FirstShare, Shares.Count - group.FirstShare);
        Gui.Canvas.Clip = group.OuterClip;
        float height = MathF.Max(group.Bottom - Gap - group.Area.Y, 0f);
        if (group.Kind == GroupKind.Scroll)
            ContentHeights[group.Scroll] = height;
        else if (group.Kind == GroupKind.Row)
            Take(height);
    }

    /// <summary>The next place, for drawing with <see cref="Gui"/> directly.</summary>
    public static Rect Take(float height)
    {
        Rect place = Peek() with { Height = height };
        ref Group group = ref Current;
        group.Bottom = MathF.Max(group.Bottom, place.MaxY + Gap);
        bool rowGoesOn = group.Kind == GroupKind.Row && ++group.Cell < Shares.Count;
        (group.Next, group.Cell) = rowGoesOn
            ? (new Vector2(place.MaxX + Gap, place.Y), group.Cell)
            : (new Vector2(group.Area.X, group.Bottom), group.FirstShare);
        return place;
    }

    public static void Space(float pixels) => Take(pixels);

    public static void Label(string text) => Gui.Label(Take(MathF.Max(Gui.Measure(text, NextWidth).Y, Gui.FontSize)), text);

    /// <param name="height">At least; it grows to hold its label.</param>
    public static bool Button(string label, float height = 0f, Color? color = null)
    {
        Vector2 text = Gui.Measure(label, NextWidth - 2f * Gui.Padding);
        Rect place = Take(MathF.Max(height, MathF.Ceiling(text.Y + ControlHeight - Gui.FontSize)));
        if (Current.Kind == GroupKind.Screen)
            place = place with { Width = MathF.Ceiling(text.X + 2f * Gui.Padding) };
        return Gui.Button(place, label, color);
    }

    /// <summary>Whatever the hook before left open is forgotten.</summary>
    internal static void BeginHook()
    {
        Groups.Clear();
        Shares.Clear();
    }

    /// <summary>The next place, down to the end of the group.</summary>
    private static Rect Peek() =>
        new(Current.Next.X, Current.Next.Y, NextWidth, MathF.Max(Current.Area.MaxY - Current.Next.Y, 0f));

    private static void Open(GroupKind kind, Rect area) => Groups.Add(new Group(kind, area, Gui.Canvas.Clip, Shares.Count)
    {
        Next = new Vector2(area.X, area.Y),
        Bottom = area.Y,
        Cell = Shares.Count,
    });

    private enum GroupKind
    {
        Screen,
        Area,
        Row,
        Scroll,
    }

    /// <param name="FirstShare">Where a row's cells begin in the list of shares.</param>
    private record struct Group(GroupKind Kind, Rect Area, Rect OuterClip, int FirstShare)
    {
        public Vector2 Next { get; set; }
        public float Bottom { get; set; }
        public int Cell { get; set; }
        public int Scroll { get; set; }
    }
}
