namespace Skate.Game.Framework;

/// <summary>Who a player is, from level to level.</summary>
public class KQPlayerInfo
{
    public const string DEFAULT_PLAYERNAME = "PLAYER";

    protected string playerName = DEFAULT_PLAYERNAME;
    protected int playerNumber;

    public KQPlayerInfo() { }

    /// <param name="aPlayername">For derived records, which decide where names come from; this one keeps the default.</param>
    /// <param name="aProfile">Kept only for a local human.</param>
    public KQPlayerInfo(string aPlayername, bool aIsAI, bool aIsRemote, bool aIsReplay, KQPlayerProfile? aProfile)
    {
        playerNumber = KQWorldInfo.Instance?.GetLocalPlayers().Length ?? 0;
        (IsAI, IsRemote, IsReplay) = (aIsAI, aIsRemote, aIsReplay);
        SavedProfile = IsHuman && IsLocal ? aProfile : null;
        TempGUID = playerName + Guid.NewGuid();
    }

    /// <summary>Prefixes the names of all nodes that are made for this player.</summary>
    public string TempGUID { get; protected set; } = "";

    public KQPlayerProfile? SavedProfile { get; }
    public bool IsAI { get; }
    public bool IsHuman => !IsAI;
    public bool IsRemote { get; private set; }
    public bool IsLocal => !IsRemote;
    public bool IsReplay { get; set; }

    public int GetPlayerNumber() => playerNumber;

    public void SetRemote() => IsRemote = true;

    public void SetLocal() => IsRemote = false;

    public override string ToString() => GetName();

    public virtual string GetName() => playerName;

    public virtual void SetName(string aName) { }
}
