namespace Skate.Game.Framework;

/// <summary>
/// A place in a scene for a game's own recording of play; by itself it does nothing. The framework records through the world.
/// </summary>
public class KQGameplayRecorder : Component;
