namespace Skate.Game;

/// <summary>One tab of the board room: its panel, and its kind of gear as a profile owns and chooses it.</summary>
internal sealed class GearTab
{
    /// <summary>The tab's toggle.</summary>
    public required Node Button { get; init; }

    public required Node Panel { get; init; }

    /// <summary>The button that tells where a locked item is found.</summary>
    public required Node Unlock { get; init; }

    /// <summary>The tab's state of the screen's title.</summary>
    public required string Title { get; init; }

    /// <summary>The operation that opens the tab.</summary>
    public required string SlideIn { get; init; }

    /// <summary>Closes the tab on the way to another.</summary>
    public required Action<SkateShopState> SlideOut { get; init; }

    /// <summary>Shows the item at <see cref="Index"/>.</summary>
    public required Action Sync { get; init; }

    /// <summary>For each item, where it is found.</summary>
    public required string[] HowTo { get; init; }

    public required Func<int, string> TitleOf { get; init; }
    public required Func<int, bool> IsLocked { get; init; }
    public required Func<int> Chosen { get; init; }
    public required Action<int> Choose { get; init; }

    /// <summary>The item shown.</summary>
    public int Index { get; set => field = (value + HowTo.Length) % HowTo.Length; }

    public Node Products => Panel.Require("PRODUCT_LIST");
    public Node Descriptions => Panel.Require("DESC_LIST");

    public SlidingPart[] Parts { get; set; } = [];
}
