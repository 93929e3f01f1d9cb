using System.Text.RegularExpressions;

namespace Skate.Game;

/// <summary>The game's everyday helpers. Tree searches go depth first and start with the parent itself.</summary>
public static partial class Utils
{
    private const char LastAllowedCharacter = '\u0080';

    /// <summary>What the game service calls a player who has no alias, in each of its languages.</summary>
    private static readonly string[] DefaultNames = ["PLAYER", "JOUEUR", "SPIELER", "JUGADOR", "GIOCATORE", "JOGADOR"];

    public static Node? FindChildByName(Node? parent, string childName, bool includeInactive = false) =>
        parent.OrNull()?.Find(childName, includeInactive);

    public static Node[] FindChildrenByName(Node parent, string childName, bool includeInactive = false) =>
        [.. parent.Subtree(includeInactive).Where(node => node.Name == childName)];

    public static void TrySetChildActive(Node? parent, string childName, bool isActive, bool includeInactive = false) =>
        FindChildByName(parent, childName, includeInactive)?.Active = isActive;

    public static bool ContainsOnlyASCIICharacter(string input) =>
        !input.AsSpan().ContainsAnyExceptInRange('\0', LastAllowedCharacter);

    /// <summary>Keeps the letters, digits and underscores of a player's name, up to the longest name allowed.</summary>
    public static string ValidateName(string name)
    {
        string word = KeepWordCharacters(name);
        return word[..Math.Min(word.Length, CONST.MAX_PLAYER_NAME_LENGTH)];
    }

    public static bool IsValidPlayerName(string name) => !DefaultNames.Contains(name.ToUpperInvariant());

    public static float TimeLengthFromFrame(float frameNum, float totalFrame, float timeLength) =>
        frameNum * timeLength / totalFrame;

    public static Texture? LoadTexture(string path)
    {
        Log.Info($"Loading texture/Image path: {path}");
        Texture? texture = Assets.TryLoad<Texture>(path);
        if (texture is null)
            Log.Error($"Can't load texture:{path}");
        return texture;
    }

    internal static string KeepWordCharacters(string text) => NonWordCharacters().Replace(text, "");

    internal static string[] SplitWords(string text) => NonWordCharacters().Split(text);

    [GeneratedRegex(@"\W+")]
    private static partial Regex NonWordCharacters();
}
