namespace Skate.Game;

/// <summary>The shape of a user's record that a backend keeps as JSON.</summary>
public abstract class KQBackendUserDataJson : KQSerializableJson
{
    public abstract string UserKey { get; }
}
