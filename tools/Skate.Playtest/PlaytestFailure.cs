namespace Skate.Playtest;

/// <summary>The game did not do what a playtest expects, or the playtest itself is wrong.</summary>
public class PlaytestFailure(string message) : Exception(message);

/// <summary>A value is well named, but what holds it does not exist at the moment.</summary>
public sealed class AbsentValueException(string message) : PlaytestFailure(message);
