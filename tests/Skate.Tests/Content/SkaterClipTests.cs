/*
 * Poses the skater's clips and measures the joints against the board. Most checks go through
 * AssertEveryFrame, which calls Show for each sixtieth of a second and keeps the worst measure of
 * each clip; only the fading test lets the engine step. Positions are mostly taken through
 * OverDeck, where height 0 is the grip tape. The test framework makes a new instance, and so a new
 * skater, for each case.
 */
using Skate.Content;
using Skate.Content.Skaters;

namespace Skate.Tests.Content;

public sealed class SkaterClipTests : EngineTest
{
    /// <summary>
    /// These clips are held to the feet-on-deck limit. The pieces need their closing spaces, or two
    /// names would run together in Split.
    /// </summary>
    private const string Riding =
        "idle air_idle2 crouch lean_left lean_right lean_forward kickturn_left_start kickturn_right_start "
        + "brake land offbalance_left offbalance_right push_reverse_end bouncewall ollie_up nollie boredA boredC game_end "
        + "50-50_loop nose_grind_loop tail_grind_loop nose_slide_loop tailslide_loop balance_manual balance_nose_manual "
        + "manual_end nose_manual_end grab_method_start grab_rocket_start grab_japan_start grab_stalefish_start "
        + "method_air_end rocket_air_end "
        + "stalefish_end handplant_start handplant_end eggplant_start eggplant_end";

    /// <summary>
    /// Left out of the feet-on-deck check, but covered by the others that go through every clip.
    /// </summary>
    private const string FeetOff = "push_cycle boredB kick_kickflip kick_heelflip kick_nollie_kickflip kick_nollie_heelflip "
        + "kick_impossible shoveit_FS shoveit_BS grab_judo_start judo_end boneless airwalk_start airwalk_end benihana "
        + "jump_fingerflip NoComply bailA bailB bailC ui-idle ui-gesture";

    private static readonly string[] Every = $"{Riding} {FeetOff}".Split(' ');

    private readonly Node _root;
    private readonly ClipPlayer _animator;

    public SkaterClipTests() : base(GameContent.CreateCatalog())
    {
        _root = Assets.Spawn("Prefabs/3D/rire").Require("SKATER_ROOT");
        _animator = _root.Require<ClipPlayer>();
    }

    [Fact]
    public void FeetStayOnTheDeckWhileRiding() =>
        AssertEveryFrame(Riding.Split(' '), () => Skeleton.Sides.Max(FootOffDeck), 0.15f);

    [Fact]
    public void FeetStayOnTheDeckWhileOneClipFadesIntoAnother()
    {
        // The order matters: each clip fades out of the one before it, so "land" starts from
        // "balance_manual".
        foreach (string clip in (string[])["crouch", "lean_left", "lean_right", "balance_manual", "land", "idle"])
        {
            _animator.BlendTo(clip, 0.2f);
            for (int step = 0; step < 15; step++)
            {
                Step();
                Assert.InRange(Skeleton.Sides.Max(FootOffDeck), 0f, 0.25f);
            }
        }
    }

    [Fact]
    public void NoClipSinksIntoTheGround()
    {
        string[] aloft = ["nose_slide_loop", "tailslide_loop", "kick_impossible"];
        List<SkinnedRenderer> parts = _root.AllInSubtree<SkinnedRenderer>();
        // The lowest skin point, negated, is the depth below height 0: a point at -0.3 measures
        // 0.3. Poses wholly above the ground measure below zero and pass.
        AssertEveryFrame(Every.Except(aloft), () => -parts.SelectMany(Skin).Min(point => point.Y), 0.45f);
    }

    [Fact]
    public void NoLimbPassesThroughTheDeck()
    {
        (Joint, Joint)[] bones =
        [
            (Joint.LeftThigh, Joint.LeftShin), (Joint.LeftShin, Joint.LeftFoot),
            (Joint.LeftArm, Joint.LeftForearm), (Joint.LeftForearm, Joint.LeftHand),
        ];
        // Counts pierced bones, so with a limit of 0 a single one is a fault.
        AssertEveryFrame(Every, () => Skeleton.Sides.Sum(side => bones.Count(bone => Pierces(side, bone))), 0f);

        bool Pierces(Side side, (Joint From, Joint To) bone)
        {
            Vector3 from = OverDeck(At(side.Of(bone.From)).Position), to = OverDeck(At(side.Of(bone.To)).Position);
            // The share of the way at which the bone meets the deck's height: from 0.3 to -0.1 it
            // is 0.75. Ends of equal height divide by zero, but the sign test below then rules the
            // bone out.
            Vector3 crossing = Vector3.Abs(Vec.Lerp(from, to, from.Y / (from.Y - to.Y)));
            return from.Y * to.Y < 0f && crossing.X < BoardShape.HalfWidth && crossing.Z < BoardShape.HalfLength;
        }
    }

    [Fact]
    public void NoJointFlipsOverBetweenTwoFrames()
    {
        // Keyed by clip as well as joint, so a clip's first frame is compared with itself, not
        // with the end of the clip before. This needs the frames to come in rising order.
        var last = new Dictionary<(ClipState, Joint), Quaternion>();
        AssertEveryFrame(Every, () => Enum.GetValues<Joint>().Where(joint => joint >= Joint.Hips).Max(joint =>
        {
            // Single throws if two clips have weight, so this works only on the unmixed pose that
            // Show sets.
            ClipState shown = _animator.States.Single(state => state.Weight > 0f);
            Quaternion now = At(joint).Rotation, before = last.GetValueOrDefault((shown, joint), now);
            last[(shown, joint)] = now;
            return Rot.Angle(before, now);
        }), 50f);
    }

    [Theory]
    [InlineData("grab_method_start", 1f, Side.Left)]
    [InlineData("grab_rocket_start", 1f, Side.Left)]
    [InlineData("grab_rocket_start", 1f, Side.Right)]
    [InlineData("grab_japan_start", 1f, Side.Left)]
    [InlineData("grab_judo_start", 1f, Side.Left)]
    [InlineData("grab_stalefish_start", 1f, Side.Right)]
    [InlineData("airwalk_start", 1f, Side.Left)]
    [InlineData("benihana", 0.36f, Side.Right)]
    [InlineData("boneless", 0.48f, Side.Right)]
    [InlineData("jump_fingerflip", 0.2f, Side.Left)]
    [InlineData("handplant_start", 1f, Side.Right)]
    [InlineData("eggplant_start", 1f, Side.Left)]
    [InlineData("ui-idle", 2.7f, Side.Right)]
    public void AGrabTouchesTheDeck(string clip, float time, Side hand)
    {
        Show(clip, time);
        Vector3 knuckles = OverDeck(At(hand.Of(Joint.LeftFingers)).Position);
        var deck = new Vector3(BoardShape.HalfWidth, 0f, BoardShape.HalfLength);
        // Clamping gives the deck's nearest point to the knuckles. A hand 0.2 above the board is
        // compared with the spot straight below it.
        AssertNear(Vector3.Clamp(knuckles, -deck, deck), knuckles, 0.45f);
    }

    /// <param name="released">The moment of the clip at which the run lets go of the trick.</param>
    [Theory]
    [InlineData("kick_kickflip", 0.55f, 0, 0, 360)]
    [InlineData("kick_heelflip", 0.57f, 0, 0, -360)]
    [InlineData("kick_nollie_kickflip", 0.57f, 0, 0, 360)]
    [InlineData("kick_nollie_heelflip", 0.57f, 0, 0, -360)]
    [InlineData("kick_impossible", 0.55f, -360, 0, 0)]
    [InlineData("shoveit_BS", 0.6f, 0, 360, 0)]
    [InlineData("shoveit_FS", 0.66f, 0, -360, 0)]
    public void AFlipTurnsItsOwnWayAndIsCaughtInTime(string clip, float released, float x, float y, float z)
    {
        // Adds up small turns, because the final pose alone cannot tell 360 degrees from none, or
        // from -360.
        Vector3 turned = Vector3.Zero;
        Quaternion before = Quaternion.Identity;
        for (float time = 0f; time < released; time += 1f / 120f)
        {
            Show(clip, time);
            Quaternion step = At(Joint.Board).Rotation * before.Inverse();
            // For a small turn, twice the vector part is nearly the angle in radians: 6 degrees
            // comes out as 5.997. The sign of W picks the shorter way round, since a quaternion
            // and its negative are the same rotation.
            turned += new Vector3(step.X, step.Y, step.Z) * (MathF.Sign(step.W) * 2f * Scalar.DegreesPerRadian);
            before = At(Joint.Board).Rotation;
        }
        AssertNear(new Vector3(x, y, z), turned, 80f);
        // The pose is still that of the last sample before the release, by which time the feet
        // must be back.
        Assert.InRange(Skeleton.Sides.Max(FootOffDeck), 0f, 0.15f);
    }

    [Theory]
    [InlineData("nose_grind_loop", "backTrucks_jt", 1)]
    [InlineData("tail_grind_loop", "frontTrucks_jt", -1)]
    public void SparksComeFromTheTruckOnTheRail(string clip, string anchor, int end)
    {
        Show(clip, 0f);
        // The anchor named for the back trucks is expected at the forward end of the board, and
        // the front one at the rear.
        AssertNear(Vec.Forward * (end * BoardShape.Axle), _root.Require(anchor).Position, 0.2f);
    }

    /// <summary>
    /// Works out the skinned vertices as the pose stands: each follows a mix of two bones, wholly
    /// BoneA at blend 0 and wholly BoneB at 1.
    /// </summary>
    private static IEnumerable<Vector3> Skin(SkinnedRenderer part)
    {
        Matrix4x4[] bones = [.. Enumerable.Range(0, part.BoneCount).Select(part.SkinMatrix)];
        return part.Mesh!.Vertices.ToArray().Select(vertex =>
            Vector3.Transform(vertex.Position, Matrix4x4.Lerp(bones[vertex.BoneA], bones[vertex.BoneB], vertex.BoneBlend)));
    }

    private Node At(Joint joint) => _root.Require(joint.Name());

    /// <summary>A point in the board's frame, with its height measured from the grip tape.</summary>
    private Vector3 OverDeck(Vector3 point)
    {
        Vector3 local = At(Joint.Board).PointToLocal(point);
        // The deck's rise is taken at the point's distance from the middle. Past the tip the tip's
        // rise is used.
        return local - Vec.Up * BoardShape.Rise(MathF.Min(MathF.Abs(local.Z), BoardShape.HalfLength));
    }

    private void Show(string clip, float time)
    {
        _animator.Play(clip);
        _animator[clip].Time = time;
        // Sample poses the joints at once, so they can be read at exactly this time without an
        // engine step.
        _animator.Sample();
    }

    /// <summary>How far the sole is from the deck, or the shin from the shoe.</summary>
    private float FootOffDeck(Side side)
    {
        Node foot = At(side.Of(Joint.LeftFoot));
        Vector3 sole = OverDeck(foot.PointToWorld(-Skeleton.SoleToAnkle));
        float gap = Vector3.Distance(At(side.Of(Joint.LeftShin)).PointToWorld(-Vec.Up * Skeleton.LegBone), foot.Position);
        // The largest of three faults: shin end to foot, sole past the side edge (negative when
        // inside), and sole above or below the tape. Place along the board's length is not
        // checked.
        return MathF.Max(MathF.Max(gap, MathF.Abs(sole.X) - BoardShape.HalfWidth), MathF.Abs(sole.Y));
    }

    private void AssertEveryFrame(IEnumerable<string> clips, Func<float> measure, float limit)
    {
        List<string> faults = [];
        foreach (string clip in clips)
        {
            (float worst, float when) = Enumerable.Range(0, (int)(_animator[clip].Length * 60f) + 1).Max(frame =>
            {
                Show(clip, frame / 60f);
                return (measure(), frame / 60f);
            });
            // In this form a worst of NaN is a fault too; worst > limit would let it pass.
            if (!(worst <= limit))
                faults.Add($"{clip}: {worst:0.00} at {when:0.00} s");
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }
}
