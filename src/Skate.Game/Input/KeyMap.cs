using static Skate.Game.KQInput;

namespace Skate.Game;

/// <summary>The physical keys behind each logical key of a controller. Any one of them will do.</summary>
public sealed class KeyMap
{
    private readonly Key[][] _keys = [.. Enumerable.Repeat<Key[]>([], (int)eKey.Qty)];

    public Key[] this[eKey key]
    {
        get => _keys[(int)key];
        set => _keys[(int)key] = value;
    }

    /// <summary>Ollie, grab, grind and kick, which lie on the same four buttons of every pad.</summary>
    public static KeyMap FaceButtons() => new()
    {
        [eKey.Action4] = [Key.Pad0],
        [eKey.Action5] = [Key.Pad2],
        [eKey.Action6] = [Key.Pad3],
        [eKey.Action7] = [Key.Pad1],
    };

    public KeyMap With(eKey key, params Key[] keys)
    {
        this[key] = keys;
        return this;
    }

    public bool IsHeld(eKey key) => Array.Exists(this[key], static each => Inputs.Current.IsHeld(each));

    public bool WasPressed(eKey key) => Array.Exists(this[key], static each => Inputs.Current.WasPressed(each));

    public bool WasReleased(eKey key) => Array.Exists(this[key], static each => Inputs.Current.WasReleased(each));
}
