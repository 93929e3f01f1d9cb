/*
 * Shows achievements in rows by their Group, with a tally and a bar for the share unlocked. The
 * constructor works all of this out once from the records, so an unlock made while the view is
 * open does not appear. Draw only lays out the stored rows, and DrawTile paints one achievement.
 */
namespace Skate.Platform;

/// <summary>Every achievement at a glance: a row for each track.</summary>
public sealed class AchievementsView : Overlay
{
    /// <summary>
    /// Six rows fit: the sixth ends at 134 + 5 * 76 + 66 = 580, above the tally at 606.
    /// </summary>
    private const float RowPitch = 76f;
    /// <summary>
    /// Five tiles end at 382 + 4 * 156 + 148 = 1154, level with the right edge of CLOSE.
    /// </summary>
    private const float TilePitch = 156f;

    private static readonly Rect Panel = new(90, 76, 1100, 600);
    private static readonly Rect FirstName = new(124, 134, 240, 66);
    private static readonly Rect FirstTile = new(382, 134, 148, 66);

    private readonly Row[] _rows;
    private readonly string _tally;
    private readonly float _share;

    internal AchievementsView(GameRecords records, AchievementInfo[] achievements)
    {
        // GroupBy keeps the array's order, both for the groups, by first appearance, and for the
        // entries within each.
        _rows = [.. achievements.GroupBy(entry => entry.Group, (group, entries) => new Row(
            group.ToUpperInvariant(),
            [.. entries.Select(entry => new Tile(entry.Title.ToUpperInvariant(), records.Unlocked.Contains(entry.Id)))]))];
        int unlocked = achievements.Count(entry => records.Unlocked.Contains(entry.Id));
        (_tally, _share) = ($"{unlocked} OF {achievements.Length}", (float)unlocked / achievements.Length);
        Buttons.Add(new("CLOSE", new Rect(964, 606, 190, 48), Close));
    }

    protected override void Draw()
    {
        Sheet.Dialog(Panel, "ACHIEVEMENTS");
        for (int row = 0; row < _rows.Length; row++)
        {
            float top = FirstTile.Y + RowPitch * row;
            Sheet.Line(FirstName with { Y = top }, _rows[row].Name, 25f, PosterColors.Paper);
            for (int i = 0; i < _rows[row].Tiles.Length; i++)
                DrawTile(FirstTile with { X = FirstTile.X + TilePitch * i, Y = top }, _rows[row].Tiles[i]);
        }
        Sheet.Text(new Rect(124, 606, 240, 48), _tally, 38f, PosterColors.Gold, TextPivot.MiddleLeft);
        Sheet.Bar(new Rect(378, 623, 540, 14), _share);
    }

    private static void DrawTile(Rect place, Tile tile)
    {
        Sheet.Slab(place, tile.IsUnlocked ? PosterColors.Gold : PosterColors.Raised);
        // A slab leans 0.2 per unit of height, so the star, 10 above its middle, moves 2 to the
        // right; the caption below the middle moves left likewise.
        Sheet.Star(new Vector2(place.Center.X + 2f, place.Y + 23f), 16f, tile.IsUnlocked ? PosterColors.Ink : PosterColors.Panel);
        var caption = new Rect(place.X - 3f, place.Y + 38f, place.Width, 24f);
        Sheet.Line(caption, tile.Title, 19f, tile.IsUnlocked ? PosterColors.Ink : PosterColors.Muted, TextPivot.MiddleCenter);
    }

    private sealed record Row(string Name, Tile[] Tiles);

    private sealed record Tile(string Title, bool IsUnlocked);
}
