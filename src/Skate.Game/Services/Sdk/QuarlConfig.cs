namespace Skate.Game;

/// <summary>The part of the ad library's configuration text that the game itself reads.</summary>
public sealed class QuarlConfig
{
    public string version = "";
    public Events? events;

    public sealed class Events
    {
        /// <summary>What the debug overlay offers as buttons.</summary>
        public Trigger[]? triggers;

        public sealed class Trigger
        {
            public string @event = "";
        }
    }
}
