namespace Skate.Game.Framework;

/// <summary>The game modes that can be started by name.</summary>
public sealed class KQGameDatabase : KQBaseSerializedMembers<KQGameDatabase>
{
    public List<Template<KQGame>> GameModePrefabs = [];

    public static Template<KQGame>? GetGameModePrefabByName(string aName) =>
        Instance?.GameModePrefabs.Find(template => template.Name == aName);
}
