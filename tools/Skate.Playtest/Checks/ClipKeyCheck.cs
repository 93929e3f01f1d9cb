using Skate.Content.Clips;

namespace Skate.Playtest;

/// <summary>The keys of every clip of the skater come one after another, from the clip's start to its end.</summary>
internal sealed class ClipKeyCheck : IContentCheck
{
    public IEnumerable<string> Problems()
    {
        foreach (PoseClip clip in SkaterClips.All)
        {
            float previous = 0f;
            foreach (float key in SkaterClips.KeyMoments[clip.Name])
            {
                if (key > clip.Length)
                    yield return $"The clip \"{clip.Name}\" has a key at {key:0.00} s, past its end at {clip.Length:0.00} s.";
                if (key < previous)
                    yield return $"The clip \"{clip.Name}\" has a key at {key:0.00} s, after one at {previous:0.00} s.";
                previous = MathF.Max(previous, key);
            }
        }
    }
}
