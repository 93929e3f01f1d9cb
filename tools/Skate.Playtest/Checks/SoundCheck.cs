/*
 * Tries to load each listed music, effect, skating and voice-over path as a sound clip, and
 * reports those that come back null.
 */
using Skate.Game;

namespace Skate.Playtest;

/// <summary>Every clip that the game names is there.</summary>
internal sealed class SoundCheck : IContentCheck
{
    /// <summary>
    /// Only music tracks get the folder prefix; the other lists are loaded as they stand. Loading
    /// waits until the result is enumerated.
    /// </summary>
    public IEnumerable<string> Problems() => GameController.musicTrack.Append(UISoundController.MenuTrack)
        .Select(track => UISoundController.MusicFolder + track)
        .Concat(UISoundController.EffectPaths)
        .Concat(SkatingSoundHandler.ClipPaths)
        .Concat(SkatingVoiceOverHandler.ClipPaths)
        .Where(path => Assets.TryLoad<SoundClip>(path) is null)
        .Select(path => $"There is no sound at \"{path}\".");
}
