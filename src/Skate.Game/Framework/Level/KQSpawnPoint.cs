/*
 * Keeps a static list of the enabled spawn points, so that looking one up needs no search of the
 * scene. Enabling adds a point and disabling removes it. The lookups return new arrays, so a
 * caller may enable or disable points while looping over a result.
 */
namespace Skate.Game.Framework;

/// <summary>Where a pawn may enter the level. Its node's name can raise its flags: "start", "mp1", "mp2".</summary>
public class KQSpawnPoint : KQFrameworkBehaviour
{
    private static readonly List<KQSpawnPoint> allPoints = [];

    public float distanceOverride = 30f;
    public float forwardVelocity;

    public bool IsInitialSpawn { get; set; }
    public bool IsMultiplayerSpawn1 { get; set; }
    public bool IsMultiplayerSpawn2 { get; set; }
    public bool IsSinglePlayerSpawn { get; set; }

    /// <summary>In the order they were enabled.</summary>
    public static KQSpawnPoint[] GetAllSpawnpoints() => [.. allPoints];

    public static KQSpawnPoint[] GetAllInitialSpawnpoints() => [.. allPoints.Where(point => point.IsInitialSpawn)];

    public static KQSpawnInfo DefaultSpawn() => new(Vector3.Zero, Quaternion.Identity, Vector3.Zero);

    /// <summary>
    /// The velocity follows the node's forward axis; the default forwardVelocity of 0 starts the
    /// pawn at rest.
    /// </summary>
    public virtual KQSpawnInfo GetSpawnInfo() => new(Node.Position, Node.Rotation, Node.Forward * forwardVelocity);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // The name can only raise a flag, so one set beforehand survives. "start_mp1" raises the
        // first multiplayer flag but not the single-player one, because it contains "mp".
        IsSinglePlayerSpawn |= Node.Name.Contains("start") && !Node.Name.Contains("mp");
        IsMultiplayerSpawn1 |= Node.Name.Contains("mp1");
        IsMultiplayerSpawn2 |= Node.Name.Contains("mp2");
        allPoints.Add(this);
        Node.Get<MeshRenderer>()?.Enabled = false;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        allPoints.Remove(this);
    }
}
