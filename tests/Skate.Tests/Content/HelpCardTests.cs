using Skate.Game;
using Skate.Tests.Game.Run;

namespace Skate.Tests.Content;

/// <summary>The trick list's cards tell the player the button that the run really uses for each family of tricks.</summary>
public sealed class HelpCardTests : FreeSkateTest
{
    private static readonly string[] Variants = ["", "_GAMEPAD", "_KEYBOARD"];

    /// <summary>Where the picked face button lies among the four, and which it is.</summary>
    private static readonly (Vector2 Way, GamepadButton Button)[] Faces =
    [
        (-Vector2.UnitY, GamepadButton.South), (Vector2.UnitX, GamepadButton.East), (-Vector2.UnitX, GamepadButton.West),
        (Vector2.UnitY, GamepadButton.North),
    ];

    private enum Way
    {
        Key,
        Pad,
        Finger,
    }

    [Fact]
    public void EveryCardsKeyFaceButtonAndColourDoTheFirstTrickOnItInARun()
    {
        List<(string Card, string Trick, Way Way, string Sign)> shown = [];
        foreach (string variant in Variants)
        {
            string path = UIController.LayoutPath("TRICK_LIST_") + variant;
            Node layout = Assets.Spawn(path);
            foreach (Node row in layout.Subtree(includeInactive: true).Where(node => node.Name == "row"))
            {
                string[] texts = [.. row.AllInSubtree<TextSprite>(includeInactive: true).Select(text => text.Text)];
                if (!Trick.ByCommand.Values.Any(trick => trick.Name == texts[0]) || !IsFirstRow(row))
                    continue;
                string card = $"{path} \"{Heading(row).Text}\"";
                if (KeyLegend(row) is { } legend)
                    shown.Add((card, texts[0], Way.Key, legend));
                if (PickedFace(row) is { } face)
                    shown.Add((card, texts[0], Way.Pad, face.ToString()));
                if (OnScreenSign(row) is { } onScreen)
                    shown.Add((card, texts[0], Way.Finger, onScreen));
            }
            layout.DestroyNow();
            Assert.True(shown.Any(each => each.Card.StartsWith(path + " ")), $"{path} shows no trick button that could be read.");
        }

        List<string> faults = [];
        Dictionary<(string, Way, string), string> done = [];
        // The on-screen buttons are put away once keys or a pad are used, so fingers go first.
        foreach ((string card, string trick, Way way, string sign) in shown.OrderByDescending(sign => sign.Way))
        {
            if (!done.TryGetValue((trick, way, sign), out string? did))
                done[(trick, way, sign)] = did = Do(trick, way, sign);
            if (did != trick)
                faults.Add($"{card} shows {way} {sign} for {trick}, which does {did} in a run");
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>Rows without a direction held come first on a card: they have nothing before the trick button.</summary>
    private static bool IsFirstRow(Node row) => !row.Children.Any(child => child.Get<TextSprite>()?.Text == "+");

    private static TextSprite Heading(Node row) => row.Parent!.AllInSubtree<TextSprite>(includeInactive: true)[0];

    private static string? KeyLegend(Node row) => row.Subtree(includeInactive: true).Where(node => node.Name == "key")
        .SelectMany(key => key.AllInSubtree<TextSprite>(includeInactive: true)).Select(text => text.Text)
        .FirstOrDefault(legend => legend != "");

    /// <summary>The name and colour of an on-screen button, drawn on the row as a plate past the row's own.</summary>
    private static string? OnScreenSign(Node row) =>
        row.Children.Select(child => child.Get<Sprite>()).OfType<Sprite>().Where(sprite => sprite.Node.Name == "plate").Skip(1)
            .Select(plate => Sign(NearestText(row, plate.WorldCenter), plate.Color)).FirstOrDefault();

    private static string NearestText(Node row, Vector3 place) => row.AllInSubtree<TextSprite>(includeInactive: true)
        .MinBy(text => Vector3.Distance(text.Node.Position, place))!.Text;

    private static string Sign(string name, Color color) => $"{name} in {color with { A = 1f }}";

    /// <summary>The face picked out among four discs that lie round one place.</summary>
    private static GamepadButton? PickedFace(Node row)
    {
        foreach (Node sign in row.Subtree(includeInactive: true))
        {
            Sprite[] discs = [.. sign.Children.Select(child => child.Get<Sprite>()).OfType<Sprite>().Where(s => s.Node.Name == "icon")];
            if (discs.Length != Faces.Length)
                continue;
            Vector3 middle = discs.Aggregate(Vector3.Zero, (sum, disc) => sum + disc.WorldCenter) / discs.Length;
            Vector3 picked = discs.MaxBy(disc => disc.Width)!.WorldCenter - middle;
            return Faces.MaxBy(face => Vector2.Dot(face.Way, new Vector2(picked.X, picked.Y))).Button;
        }
        return null;
    }

    /// <summary>Sets the skater up where the trick is done, holds the sign for a moment, and returns the first trick it did.</summary>
    private static string Do(string trick, Way way, string sign)
    {
        RollOnTheFlat();
        string command = Trick.ByCommand.First(pair => pair.Value.Name == trick).Key;
        if (command.StartsWith("trick1") && !command.StartsWith("trick1G"))
            Fly(height: 60f);
        else if (command.StartsWith("trick2"))
            (Skater.m_trans.Position, Skater.m_trans.Rotation) = (new Vector3(100f, 5.65f, -300f), Quaternion.Identity);
        Step();

        string did = "nothing";
        Hold(true);
        Watch(20);
        Hold(false);
        Watch(3);
        return did;

        void Watch(int steps)
        {
            for (int step = 0; step < steps; step++)
            {
                Step();
                if (did == "nothing" && Trick.ByCommand.TryGetValue(Skater.myStat, out Trick? doing))
                    did = doing.Name;
            }
        }

        void Hold(bool down)
        {
            if (way == Way.Key)
                Inputs.Feed.SetKey(Enum.Parse<Key>(sign), down);
            else if (way == Way.Pad)
                Inputs.Feed.SetButton(Enum.Parse<GamepadButton>(sign), down);
            else if (OnScreenButton(sign) is { } button)
            {
                Inputs.Feed.SetFinger(2, PointOf(button.Node), down);
            }
        }
    }

    /// <summary>The button on the screen with that name on a plate of that colour; at rest it is drawn faded.</summary>
    private static Control? OnScreenButton(string sign) => Control.Shown.FirstOrDefault(control =>
        control.Node.AllInSubtree<TextSprite>(includeInactive: true).Any(name => control.Node.AllInSubtree<Sprite>(includeInactive: true)
            .Any(plate => plate.Node.Name == "plate" && Sign(name.Text, plate.Color) == sign)));
}
