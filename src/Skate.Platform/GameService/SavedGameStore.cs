namespace Skate.Platform;

/// <summary>How a request to the saved-game store ended.</summary>
public enum SlotStatus
{
    Success = 1,
    TimedOut = -1,
    StorageFailed = -2,
    NotSignedIn = -3,
    BadInput = -4,
}

/// <summary>A slot as it was when it was opened or last written through this handle. A failed write closes it.</summary>
public sealed class SavedGame(string name, string description, TimeSpan playedTime, DateTime lastModified)
{
    public string Name => name;
    public string Description { get; internal set; } = description;
    public TimeSpan PlayedTime { get; internal set; } = playedTime;
    public DateTime LastModified { get; internal set; } = lastModified;
    public bool IsOpen { get; internal set; } = true;
}

/// <summary>
/// The game service's named slots, in one file of the data folder. With one copy of each there is never a conflict to resolve.
/// Every completion arrives on the game's thread, in a later step.
/// </summary>
public sealed class SavedGameStore(GameServiceClient client)
{
    public const string FileName = "saved-games.json";

    private static readonly Slot Empty = new("", TimeSpan.Zero, default, []);

    private Dictionary<string, Slot> Slots { get => field ??= DataFiles.ReadJson<Dictionary<string, Slot>>(FileName) ?? []; set; }

    /// <summary>A slot that has never been written opens empty.</summary>
    public void Open(string name, Action<SlotStatus, SavedGame?> done)
    {
        Slot slot = SlotNamed(name);
        SavedGame? opened = client.IsSignedIn ? new SavedGame(name, slot.Description, slot.PlayedTime, slot.LastModified) : null;
        Runtime.Post(() => done(opened is null ? SlotStatus.NotSignedIn : SlotStatus.Success, opened));
    }

    public void Read(SavedGame game, Action<SlotStatus, byte[]> done)
    {
        SlotStatus status = AccessTo(game);
        byte[] data = status == SlotStatus.Success ? SlotNamed(game.Name).Data : [];
        Runtime.Post(() => done(status, data));
    }

    public void Write(SavedGame game, string description, TimeSpan playedTime, byte[] data, Action<SlotStatus> done)
    {
        SlotStatus status = AccessTo(game);
        if (status == SlotStatus.Success)
            status = Keep(game.Name, new Slot(description, playedTime, TrustedClock.Now, data));
        if (status == SlotStatus.Success)
            (game.Description, game.PlayedTime, game.LastModified) = (description, playedTime, TrustedClock.Now);
        else
            game.IsOpen = false;
        Runtime.Post(() => done(status));
    }

    private Slot SlotNamed(string name) => Slots.GetValueOrDefault(name) ?? Empty;

    private SlotStatus AccessTo(SavedGame game) =>
        !client.IsSignedIn ? SlotStatus.NotSignedIn : game.IsOpen ? SlotStatus.Success : SlotStatus.BadInput;

    private SlotStatus Keep(string name, Slot slot)
    {
        Dictionary<string, Slot> changed = new(Slots) { [name] = slot };
        if (!DataFiles.WriteJson(FileName, changed))
            return SlotStatus.StorageFailed;
        Slots = changed;
        return SlotStatus.Success;
    }

    private sealed record Slot(string Description, TimeSpan PlayedTime, DateTime LastModified, byte[] Data);
}
