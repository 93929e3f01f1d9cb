/*
 * Carries the version, time, flags, scenes and revision of one build. Configure sets them all in
 * one call, and GetInfo asks the assets for a stored instance; one that nothing has filled shows
 * an empty version, no scenes, false flags and revision -1.
 */
namespace Skate.Game;

/// <summary>Facts about this build of the game.</summary>
public sealed class KQBuildInfo
{
    public const string SAVE_PATH = "KQ_Toolbox/Resources/";
    public const string SAVE_FILENAME = "BuildInfo";

    public string gameVersion = "";

    /// <summary>To the minute.</summary>
    public DateTime TimeOfBuild { get; private set; }

    /// <summary>
    /// Reads the public field each time, so an assignment to gameVersion shows here too.
    /// </summary>
    public string GameVersion => gameVersion;
    public bool DebugBuild { get; private set; }
    public bool RunBuild { get; private set; }
    public bool CheatBuild { get; private set; }
    public bool AdTestBuild { get; private set; }
    public bool SolutionBuild { get; private set; }
    public bool BuildPackages { get; private set; }
    public bool IsContentBuild { get; private set; }

    /// <summary>-1 when the source revision is not known.</summary>
    public int Revision { get; private set; } = -1;

    public string[] Scenes { get; private set; } = [];

    /// <summary>None when the resources hold no build facts.</summary>
    public static KQBuildInfo? GetInfo() => Assets.TryLoad<KQBuildInfo>(SAVE_FILENAME);

    /// <summary>
    /// The scene array is kept, not copied, so a later change to it by the caller shows in Scenes.
    /// </summary>
    public void Configure(
        DateTime aTimeOfBuild, string aGameVersion, bool aDebugBuild, bool aRunBuild, bool aCheatBuild, bool aAdTestBuild,
        bool aSolutionBuild, bool aBuildPackages, string[] aScenes, bool contentBuild, int aRevision = -1)
    {
        // Rebuilt from date, hour and minute, so that seconds and fractions fall away: 14:37:52
        // becomes 14:37:00.
        TimeOfBuild = aTimeOfBuild.Date + new TimeSpan(aTimeOfBuild.Hour, aTimeOfBuild.Minute, seconds: 0);
        (gameVersion, Revision, Scenes) = (aGameVersion, aRevision, aScenes);
        (DebugBuild, RunBuild, CheatBuild, AdTestBuild) = (aDebugBuild, aRunBuild, aCheatBuild, aAdTestBuild);
        (SolutionBuild, BuildPackages, IsContentBuild) = (aSolutionBuild, aBuildPackages, contentBuild);
    }
}
