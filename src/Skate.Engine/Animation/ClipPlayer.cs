namespace Skate.Engine;

/// <summary>Plays clips by name on the nodes below its own, in scaled time.</summary>
public sealed class ClipPlayer : Component, IAnimated
{
    private readonly Dictionary<string, ClipState> _states = [];
    private readonly List<ClipState> _playing = [];
    private readonly List<Bone> _bones = [];

    /// <summary>The clip that plays from the start, if any.</summary>
    public string? FirstClip { get; set; }

    public IReadOnlyCollection<ClipState> States => _states.Values;

    public ClipState this[string clip] =>
        _states.GetValueOrDefault(clip) ?? throw new KeyNotFoundException($"{Node.Path} has no clip \"{clip}\".");

    public void AddClips(IEnumerable<PoseClip> clips)
    {
        foreach (PoseClip clip in clips)
            _states.Add(clip.Name, new ClipState(clip));
    }

    public bool Has(string clip) => _states.ContainsKey(clip);

    /// <summary>From its start until it has faded out or is stopped; a clip that holds its last pose is still playing.</summary>
    public bool IsPlaying(string clip) => _states.TryGetValue(clip, out ClipState? state) && _playing.Contains(state);

    /// <summary>Shows the clip at once, in place of the others on its layer.</summary>
    public void Play(string clip) => BlendTo(clip, 0f);

    /// <summary>
    /// Fades the clip in and the others on its layer out. It starts from its beginning, unless it is a loop that is still
    /// playing or the clip that its layer is showing already.
    /// </summary>
    public void BlendTo(string clip, float seconds = 0.3f)
    {
        ClipState next = this[clip];
        if (!_playing.Contains(next))
            _playing.Add(next);
        else if (next.End == ClipEnd.Hold && next.TargetWeight == 0f)
            next.Time = 0f;

        foreach (ClipState state in _playing)
        {
            if (state.Layer != next.Layer)
                continue;
            state.TargetWeight = state == next ? 1f : 0f;
            if (seconds > 0f)
                state.FadeRate = MathF.Abs(state.TargetWeight - state.Weight) / seconds;
            else
                state.Weight = state.TargetWeight;
        }
    }

    /// <summary>Stops every clip and leaves the bones as they are.</summary>
    public void Stop()
    {
        foreach (ClipState state in _playing)
            state.Time = state.Weight = state.TargetWeight = 0f;
        _playing.Clear();
    }

    /// <summary>Poses the bones for the clips' times and weights as they are now.</summary>
    public void Sample()
    {
        foreach (Bone bone in _bones)
            bone.BeginMix();

        _playing.Sort(static (a, b) => b.Layer.CompareTo(a.Layer));
        float uncovered = 1f, layerWeight = 0f;
        for (int i = 0; i < _playing.Count; i++)
        {
            if (i > 0 && _playing[i].Layer != _playing[i - 1].Layer)
                (uncovered, layerWeight) = (uncovered * Scalar.Saturate(1f - layerWeight), 0f);
            layerWeight += _playing[i].Weight;
            Mix(_playing[i], _playing[i].Weight * uncovered);
        }

        foreach (Bone bone in _bones)
            bone.EndMix();
    }

    void IAnimated.Animate()
    {
        for (int i = _playing.Count - 1; i >= 0; i--)
        {
            ClipState state = _playing[i];
            state.Time += Clock.Delta * state.Speed;
            state.Weight = Scalar.Approach(state.Weight, state.TargetWeight, state.FadeRate * Clock.Delta);
            if (state.TargetWeight > 0f || state.Weight > 1e-4f)
                continue;
            state.Time = state.Weight = 0f;
            _playing.RemoveAt(i);
        }
        Sample();
    }

    protected internal override void OnCreated()
    {
        if (FirstClip is null)
            return;
        Play(FirstClip);
        Sample();
    }

    private void Mix(ClipState state, float weight)
    {
        IReadOnlyList<BoneTrack> tracks = state.Clip.Tracks;
        state.Bones ??= [.. tracks.Select(BoneOf)];
        float progress = state.Progress;
        for (int i = 0; i < tracks.Count && weight > 0f; i++)
        {
            if (state.Bones[i] >= 0)
                _bones[state.Bones[i]].Mix(tracks[i], progress, weight);
        }
    }

    private int BoneOf(BoneTrack track)
    {
        int index = _bones.FindIndex(bone => bone.Node.Name == track.Bone);
        if (index >= 0 || Node.Find(track.Bone, includeInactive: true) is not { } node)
            return index;
        _bones.Add(new Bone(node));
        return _bones.Count - 1;
    }

    private sealed class Bone(Node node)
    {
        private readonly Vector3 _restPosition = node.LocalPosition;
        private readonly Quaternion _restRotation = node.LocalRotation;
        private Vector3 _position;
        private Quaternion _rotation;
        private float _weight;

        public Node Node => node;

        public void BeginMix() => (_position, _rotation, _weight) = (default, default, 0f);

        public void Mix(BoneTrack track, float progress, float weight)
        {
            Quaternion rotation = track.RotationAt(progress, _restRotation);
            _position += track.PositionAt(progress, _restPosition) * weight;
            _rotation += rotation * (Quaternion.Dot(_rotation, rotation) < 0f ? -weight : weight);
            _weight += weight;
        }

        public void EndMix()
        {
            if (_weight <= 0f)
                return;
            node.LocalPosition = _position / _weight;
            node.LocalRotation = _rotation * (1f / _weight);
        }
    }
}
