namespace Skate.Game.Framework;

public enum eNetworkMode
{
    None,
    Server,
    Client,
    qty,
}

public enum eNetworkAuthority
{
    None = -1,

    /// <summary>Sends its fields.</summary>
    Owner,

    /// <summary>Applies the fields that it receives.</summary>
    SimulatedProxy,
    AutonomousProxy,
}
