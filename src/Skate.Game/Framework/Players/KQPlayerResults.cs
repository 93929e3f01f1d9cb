namespace Skate.Game.Framework;

/// <summary>One player's line of the <see cref="KQGameResults"/>.</summary>
public abstract record KQPlayerResults(string name, bool isRemote, long score);
