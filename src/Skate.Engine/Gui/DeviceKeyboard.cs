namespace Skate.Engine;

/// <summary>
/// One entry on the device's keyboard: a text box at the bottom of the screen that takes all input while it is open.
/// </summary>
public sealed class DeviceKeyboard
{
    private readonly KeyboardBox _box;

    private DeviceKeyboard(KeyboardBox box) => _box = box;

    public static bool IsOpen => World.Find<KeyboardBox>() is { IsRunning: true };

    public string Text => _box.Text;

    /// <summary>The player has confirmed the text. Never true of an entry that was cancelled.</summary>
    public bool IsDone => _box.IsConfirmed;

    /// <summary>Closed unconfirmed: by the player, by another entry or with its scene.</summary>
    public bool WasCancelled => !_box.IsRunning && !IsDone;

    /// <param name="hint">Shows while the text is empty.</param>
    /// <param name="isSelected">The text is a suggestion, which the first thing typed replaces.</param>
    public static DeviceKeyboard Open(string text, bool isPassword = false, string hint = "Type here", bool isSelected = false)
    {
        World.FindAll<KeyboardBox>().ForEach(box => box.Close());
        return new DeviceKeyboard(new Node(nameof(DeviceKeyboard)).Add(new KeyboardBox(text, isPassword, hint, isSelected)));
    }

    public void Close() => _box.Close();
}
