namespace Skate.Platform;

/// <summary>What plays in place of a rewarded video: a card of our own with a countdown.</summary>
public sealed partial class VideoCard : Overlay
{
    public const int Seconds = 10;

    private const int Length = Seconds * Clock.StepsPerSecond;

    internal VideoCard()
    {
        Buttons.Add(new("SKIP", new Rect(1060, 636, 160, 48), Close));

        // A second press of the ok that accepted the offer must not throw the reward away.
        Selected = -1;
    }

    public bool WasWatched => Age >= Length;

    protected override void OnFrame()
    {
        base.OnFrame();
        if (WasWatched)
            Close();
    }
}
