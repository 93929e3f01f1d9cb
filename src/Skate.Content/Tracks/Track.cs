namespace Skate.Content.Tracks;

/// <summary>A place to skate. Its one description gives what is drawn, what collides, the rails and the lightmap.</summary>
public abstract class Track : IContentSource
{
    public abstract string SceneName { get; }

    /// <summary>Its place in the career, from 0; none for a practice ground.</summary>
    public int? LevelIndex =>
        TrackRules.All.ToList().FindIndex(rules => rules.Scene == SceneName) is >= 0 and var index ? index : null;

    /// <summary>The box around the origin in which the sun casts shadows and which the skater's lightmap covers.</summary>
    public abstract Bounds Extent { get; }

    public virtual Lighting Lighting => new();

    public void Register(Catalog catalog) => catalog.AddScene(SceneName, () => TrackScene.Build(this));

    public TrackPlan CreatePlan() => new(Describe);

    protected abstract void Describe(Site origin);
}
