namespace Skate.Game;

/// <summary>
/// The commentator. A lock, skip counters and a small queue keep him from talking over himself and from remarking on
/// everything. A scene that speaks holds one; it adds an audio source to its node if there is none.
/// </summary>
public sealed partial class SkatingVoiceOverHandler : Component
{
    private const string Folder = "Audio/voice_overs/";

    public static SkatingVoiceOverHandler? Instance;

    private readonly List<string> qedSFX = [];
    private readonly Topic _bails = new(BAILLING_SFX, CONST.BAIL_FX_COUNT);
    private readonly Topic _tricks = new(LANDING_SFX, CONST.TRICK_FX_COUNT);
    private readonly Topic _idling = new(NO_ACTIVITY_SFX, CONST.INACTIVE_FX_COUNT);
    private readonly Topic _repeats = new(SAME_TRICK_SFX);
    private readonly Topic _combos = new(COMBO_SFX);
    private readonly Topic _achievements = new(ACCOMPLISHMENT_SFX);
    private readonly Topic _boards = new(BOARD_SELECTION_SFX);
    private SoundEmitter _source = null!;

    /// <summary>The lock: a line of the run is being spoken.</summary>
    private bool isPlaying;

    public void PlayBailingSFX() => SayNowAndThen(nameof(PlayBailingSFX), _bails);

    public void PlayTrickSFX() => SayNowAndThen(nameof(PlayTrickSFX), _tricks);

    public void PlayNoActivitySFX() => SayNowAndThen(nameof(PlayNoActivitySFX), _idling);

    public void PlaySameTrickSFX()
    {
        Log.Info($"{nameof(PlaySameTrickSFX)} : {isPlaying}");
        if (!isPlaying)
            SayAtRandom(_repeats);
    }

    public void PlayComboSFX()
    {
        Log.Info($"{nameof(PlayComboSFX)} : {isPlaying}");
        if (!isPlaying)
            SayLocked(_combos.NextInTurn());
    }

    public void PlayAchievementSFX()
    {
        if (isPlaying)
            qedSFX.Add(nameof(PlayAchievementSFX));
        else
            SayLocked(_achievements.NextInTurn());
    }

    public void PlayUnlockSFX()
    {
        if (isPlaying)
            qedSFX.Add(nameof(PlayUnlockSFX));
        else
            SayLocked(UNLOCKABLE_SFX[0]);
    }

    public void PlayCharConfirmSFX() => Say(CHAR_SELECTION_CONFIRM[0]);

    public void PlayBoardConfirmSFX() => Say(BOARD_SELECTION_CONFIRM[0]);

    public void PlayBoardSelectionSFX() => Say(_boards.NextInTurn());

    public void ReleaseLock()
    {
        isPlaying = false;
        if (qedSFX.Count == 0)
            return;
        string operation = qedSFX[0];
        qedSFX.RemoveAt(0);
        Node.Send(operation);
        Log.Info("Calling from Q: " + operation);
    }

    public SoundClip? GetClip(string clipName) => SoundClip.Load(Folder + clipName);

    protected override void OnCreated()
    {
        Instance = Instance.OrNull() ?? this;
        _source = Node.GetOrAdd<SoundEmitter>();
    }

    private void SayNowAndThen(string operation, Topic topic)
    {
        Log.Info($"{operation} : {isPlaying} Count: {topic.Requests}");
        if (isPlaying || topic.Requests < topic.RequestsToSkip)
            topic.Requests++;
        else
            topic.Requests = SayAtRandom(topic) ? 0 : topic.RequestsToSkip;
    }

    /// <summary>Stays silent, and answers false, rather than say the same line twice running.</summary>
    private bool SayAtRandom(Topic topic)
    {
        Dice.Seed(Clock.StepCount);
        int index = Dice.Range(0, topic.Lines.Length);
        if (index == topic.LastIndex)
            return false;
        topic.LastIndex = index;
        SayLocked(topic.Lines[index]);
        return true;
    }

    private void SayLocked(string line)
    {
        isPlaying = true;
        CallLater(nameof(ReleaseLock), Say(line));
    }

    /// <returns>The line's length in seconds.</returns>
    private float Say(string line)
    {
        SoundClip? clip = GetClip(line);
        _source.Mute = !SoundSettings.IsCommentaryOn;
        _source.Volume = CONST.VO_VOL_FACTOR;
        _source.PlayOnce(clip);
        return clip?.Length ?? 0f;
    }

    /// <summary>The lines for one occasion, and what the commentator remembers of it.</summary>
    private sealed class Topic(string[] lines, int requestsToSkip = 0)
    {
        public string[] Lines => lines;
        public int RequestsToSkip { get; } = requestsToSkip;

        /// <summary>Since the last line. It starts full, so the first request speaks.</summary>
        public int Requests { get; set; } = requestsToSkip;

        public int LastIndex { get; set; } = -1;

        public string NextInTurn()
        {
            LastIndex = (LastIndex + 1) % lines.Length;
            return lines[LastIndex];
        }
    }
}
