namespace Skate.Platform;

/// <summary>The player's best results on one board. Left and right leaf through the boards.</summary>
public sealed partial class LeaderboardView : Overlay
{
    private const int CloseButton = 2;

    private readonly GameRecords _records;
    private readonly LeaderboardInfo[] _boards;
    private int _index;

    internal LeaderboardView(GameRecords records, LeaderboardInfo[] boards, int index)
    {
        (_records, _boards, _index) = (records, boards, index);
        Buttons.Add(new("<", new Rect(290, 142, 64, 48), () => Navigate(-1)));
        Buttons.Add(new(">", new Rect(926, 142, 64, 48), () => Navigate(1)));
        Buttons.Add(new("CLOSE", new Rect(790, 608, 200, 50), Close));
        Selected = CloseButton;
    }

    public LeaderboardInfo Board => _boards[_index];

    protected override void Navigate(int direction) => _index = (_index + direction + _boards.Length) % _boards.Length;
}
