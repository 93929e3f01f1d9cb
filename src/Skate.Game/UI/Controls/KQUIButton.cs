namespace Skate.Game;

/// <summary>The framework's name for a plain button.</summary>
public sealed class KQUIButton : Button;
