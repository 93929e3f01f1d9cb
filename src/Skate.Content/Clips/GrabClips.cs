using static Skate.Content.Clips.Foot;
using static Skate.Content.Clips.Hand;
using static Skate.Content.Clips.Motion;
using static Skate.Content.Clips.Stances;

namespace Skate.Content.Clips;

/// <summary>Grabs in the air. Each is held for as long as the player likes and has a quick way out.</summary>
internal static class GrabClips
{
    private const float Edge = Skaters.BoardShape.HalfWidth;

    /// <summary>The lead hand on the heel edge, the board pulled up behind an arched back.</summary>
    private static readonly Pose Method = Tuck with
    {
        Deck = new(-3.3f, 6.4f, 0.2f),
        DeckTurn = new(0, 14, -100),
        Hips = new(0.9f, 9.2f, 0f),
        Pelvis = new(0, 86, 4),
        Spine = new(-16, -22, 8),
        Gaze = new(8, 18, 0),
        Front = On(1.7f, 80),
        Back = On(-2.1f, 96),
        Lead = Grab(-Edge, 0.6f),
        Trail = Free(3f, 5f, 0.8f, 0.05f),
    };

    /// <summary>Both hands on the nose and both feet on the tail.</summary>
    private static readonly Pose Rocket = Tuck with
    {
        Deck = new(0f, 5.4f, 3.1f),
        DeckTurn = new(-62, 0, 0),
        Hips = new(0f, 8.2f, -3.2f),
        Pelvis = new(14, 8, 0),
        Spine = new(18, -6, 0),
        Gaze = new(4, 0, 0),
        Front = On(-2.6f, -6, x: -0.58f),
        Back = On(-2.6f, 10, x: 0.58f),
        Lead = Grab(-0.7f, 3.8f),
        Trail = Grab(0.7f, 3.8f),
    };

    /// <summary>The lead hand round the front knee on the toe edge, with the knees folded down.</summary>
    private static readonly Pose Japan = Tuck with
    {
        Deck = new(-1.5f, 5f, 0.2f),
        DeckTurn = new(-10, -18, -62),
        Hips = new(-0.2f, 9.3f, -0.4f),
        Pelvis = new(30, 92, 8),
        Spine = new(22, 22, 12),
        Gaze = new(24, 50, 0),
        Front = On(1.5f, 92, knee: 14),
        Back = On(-2.2f, 98),
        Lead = Grab(Edge, 2.6f),
        Trail = Free(3f, 4.9f, -1.6f, 0.05f),
    };

    /// <summary>The lead hand on the nose, the front foot kicked out over the toe edge.</summary>
    private static readonly Pose Judo = Tuck with
    {
        Deck = new(-0.6f, 4.3f, 0.4f),
        DeckTurn = new(-26, -14, 0),
        Hips = new(-1.2f, 9f, -0.8f),
        Pelvis = new(2, 84, 8),
        Spine = new(20, -20, 10),
        Gaze = new(14, 44, 0),
        Front = Off(6.6f, 7.4f, 1.6f, 76, -52),
        Back = On(-2.6f, 100, knee: 10),
        Lead = Grab(-0.4f, 3.9f),
        Trail = Free(5.2f, 2.4f, -1.2f, 0.9f),
    };

    /// <summary>The trailing hand reaches round behind the back leg to the heel edge.</summary>
    private static readonly Pose Stalefish = Tuck with
    {
        Deck = new(-0.7f, 4.4f, 0.5f),
        DeckTurn = new(12, 18, -30),
        Hips = new(0.1f, 8.9f, 0f),
        Pelvis = new(6, 92, -12),
        Spine = new(8, 12, -16),
        Gaze = new(20, 44, -8),
        Front = On(2.5f, 72),
        Back = On(-2.3f, 88, knee: -22),
        Lead = Free(3.6f, 4.4f, 1.2f, 0.05f),
        Trail = Grab(-Edge, -1.3f),
    };

    public static Motion[] All =>
    [
        Start("grab_method_start", Method),
        Start("grab_rocket_start", Rocket),
        Start("grab_japan_start", Japan),
        Start("grab_judo_start", Judo),
        Start("grab_stalefish_start", Stalefish),
        LetGo("method_air_end", Method),
        LetGo("rocket_air_end", Rocket),
        LetGo("judo_end", Judo),
        LetGo("stalefish_end", Stalefish),
    ];

    public static Motion LetGo(string name, Pose grab) => Once(name, (0f, grab), (0.2f, Air));

    /// <summary>Snaps a little past the pose and eases back into it, the free arm last.</summary>
    private static Motion Start(string name, Pose grab) => Once(name,
        (0f, Tuck),
        (0.24f, grab with { DeckTurn = grab.DeckTurn * 1.08f, Lead = Lagging(grab.Lead), Trail = Lagging(grab.Trail) }),
        (0.5f, grab));

    private static Hand Lagging(Hand hand) =>
        hand.Anchor == Anchor.Body ? hand with { At = hand.At + new Vector3(1f, -1.5f, 0f) } : hand;
}
