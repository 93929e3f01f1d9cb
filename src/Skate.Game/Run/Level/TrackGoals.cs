namespace Skate.Game;

/// <summary>Meeting one of a track's five goals in a career run.</summary>
internal static class TrackGoals
{
    /// <summary>So many goals of a track open the next one.</summary>
    private const int GoalsForNextTrack = 4;

    /// <summary>This is a career run, and the goal is still to be met on its track.</summary>
    public static bool IsOpen(PlayerProfile profile, UnlockKey goal) =>
        CONST.GAME_MODE == GameMode.Career && !profile.HasAchievedByLevel(goal, profile.LevelIndex);

    public static void Meet(PlayerProfile profile, UnlockKey goal, string message)
    {
        Announce(message, UIMSGPriority.P8);
        Announce("Achievement", UIMSGPriority.P7);
        Record(profile, goal, UIMSGPriority.P6);
    }

    /// <param name="nextTrackPriority">The priority of the message that the next track is open, if this goal opens it.</param>
    public static void Record(PlayerProfile profile, UnlockKey goal, UIMSGPriority nextTrackPriority)
    {
        if (profile.UnlockAchievement(goal) != GoalsForNextTrack)
            return;
        Announce("LocationUnlocked", nextTrackPriority);
        profile.UnlockLevel(profile.LevelIndex + 1, false);
    }

    public static void Announce(string message, UIMSGPriority priority) =>
        SkatingScoreHandler.INSTANCE!.add_to_msgQ(new MSGPack(message, priority));
}
