/*
 * Shows one leaderboard at a time, with buttons and keys to leaf to its neighbours. TurnTo is the
 * one place that changes the board: it sets the index and turns heading and entries into finished
 * strings, which Draw then only paints. Scores entered while a board is showing therefore appear
 * only after leafing. Closing and the choice of a button by mouse come from Overlay.
 */
namespace Skate.Platform;

/// <summary>The player's best results on one board. Left and right leaf through the boards.</summary>
public sealed class LeaderboardView : Overlay
{
    /// <summary>
    /// An index into Buttons, so it has to follow the order in which the constructor adds them.
    /// </summary>
    private const int CloseButton = 2;
    private const float RowPitch = 48f;

    private static readonly Rect Panel = new(260, 76, 760, 600);
    private static readonly Rect FirstRow = new(296, 206, 688, 42);

    private readonly GameRecords _records;
    private readonly LeaderboardInfo[] _boards;
    private int _index;
    private string _heading = "";
    private Row[] _rows = [];

    /// <summary>
    /// The index must lie within boards, as TurnTo does not check it; ShowLeaderboard answers an
    /// unknown id before it gets here.
    /// </summary>
    internal LeaderboardView(GameRecords records, LeaderboardInfo[] boards, int index)
    {
        (_records, _boards) = (records, boards);
        Buttons.Add(new("<", new Rect(296, 136, 64, 48), () => Leaf(-1)));
        Buttons.Add(new(">", new Rect(920, 136, 64, 48), () => Leaf(1)));
        Buttons.Add(new("CLOSE", new Rect(794, 606, 190, 48), Close));
        Selected = CloseButton;
        TurnTo(index);
    }

    public LeaderboardInfo Board => _boards[_index];

    /// <summary>
    /// Replaces the base's move between buttons: left and right change the board, and ok is left
    /// for CLOSE.
    /// </summary>
    protected override void Navigate(int direction)
    {
        Leaf(direction);

        // The mouse may have left an arrow selected, and the keys have no other way back.
        Selected = CloseButton;
    }

    protected override void Draw()
    {
        Sheet.Dialog(Panel, "LEADERBOARDS");
        Sheet.Line(new Rect(370, 136, 540, 48), _heading, 40f, PosterColors.Paper, TextPivot.MiddleCenter);
        for (int i = 0; i < _boards.Length; i++)
            Sheet.Slab(new Rect(298 + 28 * i, 625, 20, 10), i == _index ? PosterColors.Accent : PosterColors.Raised);

        if (_rows.Length == 0)
        {
            Sheet.Star(new Vector2(640, 340), 56f, PosterColors.Raised);
            Sheet.Text(new Rect(296, 408, 688, 44), "NO SCORES YET", 36f, PosterColors.Paper);
            Sheet.Text(new Rect(296, 450, 688, 30), "Finish a career run to set the first one.",
                24f, PosterColors.Muted, font: Font.Medium);
            return;
        }
        // Runs over the full board length, so that places not yet taken show as faint slabs. The
        // eighth ends at 206 + 7 * 48 + 42 = 584, above the buttons at 606.
        for (int i = 0; i < GameRecords.BoardLength; i++)
        {
            Rect place = FirstRow with { Y = FirstRow.Y + RowPitch * i };
            Sheet.Slab(place, PosterColors.Raised.WithAlpha(i < _rows.Length ? 1f : 0.3f));
            if (i < _rows.Length)
                DrawRow(place, _rows[i], isBest: i == 0);
        }
    }

    private static void DrawRow(Rect place, Row row, bool isBest)
    {
        Rect badge = place with { Width = 54f };
        Sheet.Slab(badge, isBest ? PosterColors.Gold : PosterColors.Ink);
        Sheet.Line(badge, row.Rank, 30f, isBest ? PosterColors.Ink : PosterColors.Muted, TextPivot.MiddleCenter);

        // Each column keeps to its own width, however long an alias or a score is.
        Sheet.Line(place with { X = place.X + 74f, Width = 236f }, row.Alias, 28f, PosterColors.Paper);
        Sheet.Line(place with { X = place.X + 320f, Width = 120f }, row.Day, 20f, PosterColors.Muted, font: Font.Medium);
        // The score column starts 10 after the day's ends and is 688 - 472 = 216 wide, which
        // leaves 22 free at the right.
        Sheet.Line(place with { X = place.X + 450f, Width = place.Width - 472f }, row.Score, 32f,
            isBest ? PosterColors.Gold : PosterColors.Paper, TextPivot.MiddleRight);
    }

    /// <summary>
    /// Wraps round at both ends. Adding the length keeps the remainder from going negative: left
    /// from board 0 of 3 gives (0 - 1 + 3) % 3 = 2.
    /// </summary>
    private void Leaf(int direction) => TurnTo((_index + direction + _boards.Length) % _boards.Length);

    private void TurnTo(int index)
    {
        _index = index;
        _heading = Board.Title.ToUpperInvariant();
        // The rank is just the place in the list, which relies on GameRecords.Enter keeping the
        // best score first. Dates and scores take the current culture's format.
        _rows = [.. _records.Board(Board.Id).Select((entry, i) =>
            new Row($"{i + 1}", entry.Alias.ToUpperInvariant(), $"{entry.Day:d MMM yyyy}", $"{entry.Score:N0}"))];
    }

    private sealed record Row(string Rank, string Alias, string Day, string Score);
}
