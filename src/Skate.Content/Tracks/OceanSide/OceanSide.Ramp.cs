/*
 * Builds the ramp in its own coordinates, with west at -x and east at +x. SuperRamp lays the flat
 * and the trim common to both sides, then calls a method for each large part. The west side is
 * hollow, so that the tunnel fits under its deck, while the east side is split by a channel that
 * GapRail bridges. The parts share no variables, only the constants below, so a change to one of
 * these moves walls, rails, banners and gantry together. GapRail also edits the plan's list of
 * rails, which makes its place in the order matter.
 */
namespace Skate.Content.Tracks;

/// <summary>The super ramp. Its site is the middle of its flat; its copings run along z.</summary>
public sealed partial class OceanSide
{
    private const float RampZ = 380f, RampHeight = 64f, HalfLength = 210f, CopingX = 150f, DeckWidth = 70f, HalfGap = 30f;
    private const float BackX = CopingX + DeckWidth;

    private static readonly Finish Cladding = Finishes.Planks.Sized(40f).Tinted(0x3F7CC8);
    private static readonly Finish Timber = Finishes.Planks.Tinted(0xE2B880);

    /// <summary>
    /// Static fields are set in the order they are written, so Cladding and Timber must stay above
    /// this one.
    /// </summary>
    private static readonly RampStyle Contest = new(Finishes.Plywood.Sized(64f).Tinted(0xF4CF98), Cladding, Timber)
    {
        Band = Finishes.Plywood.Sized(64f).Tinted(Coral),
        Coping = WhiteSteel,
    };

    private static void SuperRamp(Site ramp)
    {
        // The flat is what remains between the feet of the two curves, so a higher ramp with a
        // longer run narrows it.
        float flat = 2f * (CopingX - Transitions.Run(RampHeight));
        ramp.Pave(Contest.Surface.Shaded(1.04f), Outline.Rect(flat, 2f * HalfLength));
        ramp.Mark(Picture("emblem"), 110f, 110f);
        foreach (float side in new[] { -1f, 1f })
        {
            ramp.Line(Outline.Of(side * (flat / 2f - 3f), -HalfLength, side * (flat / 2f - 3f), HalfLength), 5f, Aqua);
            // The sign of side * z puts the same picture at diagonally opposite corners. Each
            // poster spans 45 to 195 along the coping, clear of the channel's edge at 30 and the
            // ramp's end at 210.
            foreach (float z in new[] { -120f, 120f })
                ramp.At(side * CopingX, z, side * 90f)
                    .RampPoster(Picture(side * z > 0f ? "ramp_wave" : "ramp_name"), 150f, RampHeight);
            // With the ramp at z = 380 the flags stand between 180 and 580, so the colour index
            // stays between 2 and 7. Colour would throw on a negative one.
            foreach (Site spot in ramp.OnLevel(RampHeight).Along(Outline.Of(side * BackX, -200f, side * BackX, 200f), 80f))
                FeatherFlag(spot.Decor.Turned(side * 35f), Colour((int)(spot.Position.Z / 80f)));
        }
        WestWall(ramp);
        Tunnel(ramp.At(-CopingX - DeckWidth / 2f - 2f, 0f));
        EastWall(ramp);
        // Must follow EastWall: it removes the rails along the east coping and lays one continuous
        // rail instead. Copings added later would stay beside it.
        GapRail(ramp);
        Gantry(ramp.At(0f, 14f - HalfLength));
    }

    private static void WestWall(Site ramp)
    {
        // The quarter pipe gets a deck only as deep as the spine. A slab, from 60 to 64 high, and
        // a thin outer wall complete the west side and leave the space between them open for the
        // tunnel.
        const float spine = 6f, slab = 4f, outer = 2f;
        ramp.At(-CopingX, 0f, -90f).QuarterPipe(2f * HalfLength, RampHeight, spine, Contest);
        ramp.Up(RampHeight - slab)
            .Prism(Cladding, Outline.Between(-BackX, -HalfLength, -CopingX - spine, HalfLength), slab, Timber);
        ramp.At(outer / 2f - BackX, 0f).Box(Cladding, outer, RampHeight - slab, 2f * HalfLength);
        ramp.OnLevel(RampHeight).Railing(Outline.Of(1f - BackX, -HalfLength, 1f - BackX, HalfLength), 10f, WhiteSteel);
        ramp.At(-CopingX + 4f, 0f).Up(RampHeight + 8f).Pickup();
        Hoardings(ramp.At(-BackX, 0f, 90f), 2f * HalfLength, 0);
        Crowd(ramp.At(-BackX - 1f, 0f, -90f).OnLevel(RampHeight), 2f * HalfLength - 20f, 0);
        // A ledge behind the back wall, with its top at deck height, under the crowd that stands 1
        // beyond the wall.
        ramp.At(-BackX - 4f, 0f).Up(RampHeight - slab).Decor.Box(Timber, 8f, slab, 2f * HalfLength);
    }

    /// <summary>The crew's way through the ramp, under its west deck. A loose banner hangs over each end.</summary>
    private static void Tunnel(Site tunnel)
    {
        // These repeat WestWall's measures: the space runs from x = -218 to -156, so it is 62 wide
        // about the tunnel's site at -187, and the slab's underside is at 64 - 4 = 60.
        const float half = 31f, ceiling = 60f;
        tunnel.SecretArea(2f * half - 10f, 30f, 60f);
        tunnel.Pave(Finishes.Planks.Sized(40f).Tinted(0xC9A070), Outline.Rect(2f * half + 2f, 2f * HalfLength));
        foreach (Site frame in tunnel.Decor.Along(Outline.Of(0f, 35f - HalfLength, 0f, HalfLength - 35f), 70f))
        {
            // The outline goes up and over the outside and returns along the inside, so the middle
            // stays open: 56 wide between the legs, with the corners braced.
            frame.Turned(90f).Extrude(Timber, Outline.Of(
                -half, 0f, -half, ceiling, half, ceiling, half, 0f, half - 3f, 0f, half - 3f, 44f, half - 14f, 56f,
                14f - half, 56f, 3f - half, 44f, 3f - half, 0f), 4f);
            // The ball's top reaches 55.9, just under the beam at 56.
            frame.Up(53.5f).Ball(Finish.Glow(0xFFE9B0), 2.4f, sides: 6);
            frame.Mark(Decals.Glow.Tinted(0x7A5420), 60f, 70f);
        }
        for (int bay = 0; bay < 5; bay++)
        {
            // Even bays give -1 and odd ones 1, so the pictures alternate between the walls.
            float side = bay % 2 * 2f - 1f;
            tunnel.At(side * half, 70f * (bay - 2), side * 90f).Poster(Decals.Graffiti[bay], 60f, 30f, 8f);
        }
        // Each banner hangs half a unit outside the end, from 9 to 62 high, and overlaps the
        // opening by 2 at the top and on either side.
        foreach (float yaw in new[] { 0f, 180f })
            tunnel.Turned(yaw).At(0f, -HalfLength - 0.5f).Up(9f).Picture(Cloth("curtain"), 2f * half + 4f, ceiling - 7f);
    }

    /// <summary>Two halves with a channel between them, and the roll-in that leads up to their deck.</summary>
    private static void EastWall(Site ramp)
    {
        const float length = HalfLength - HalfGap, rollIn = 190f;
        foreach (float side in new[] { -1f, 1f })
        {
            float middle = side * (HalfGap + length / 2f);
            ramp.At(CopingX, middle, 90f).QuarterPipe(length, RampHeight, DeckWidth, Contest);
            ramp.OnLevel(RampHeight)
                .Railing(Outline.Of(BackX - 1f, side * HalfGap, BackX - 1f, side * HalfLength), 10f, WhiteSteel);
            ramp.At(CopingX + 33f, side * HalfGap, side > 0f ? 0f : 180f).Poster(Picture("gap"), 68f, 34f, 20f);
            // Each half has two bays, so these starts show sponsors 1 and 2, then 3 and 0: all
            // four, once each.
            Hoardings(ramp.At(BackX, middle, -90f), length, side > 0f ? 1 : 3);
        }
        ramp.At(CopingX + 30f, HalfLength, 180f).Poster(Picture("emblem"), 54f, 54f, 5f);
        ramp.At(CopingX - 10f, 0f, 90f).Mark(Decals.Arrow.Tinted(Coral), 24f, 44f);

        Site bank = ramp.At(CopingX + DeckWidth / 2f, -HalfLength);
        bank.Bank(DeckWidth, RampHeight, rollIn, style: Contest with { Toe = Finishes.Metal });
        bank.Rail(Paths.Of(DeckWidth / 2f - 1f, 0f, -rollIn, DeckWidth / 2f - 1f, RampHeight, 0f), 7f, WhiteSteel);
        bank.At(-DeckWidth / 2f, -48f, 90f).Poster(Sponsor(0), 80f, 20f, 8f);
        bank.At(DeckWidth / 2f, -48f, -90f).Poster(Sponsor(2), 80f, 20f, 8f);
        // Tilts the ground to the bank's angle, about 18.6 degrees for 64 up over 190, so that the
        // arrows lie on it. Distances are then measured along the slope, which is about 200 long.
        Site slope = bank.At(0f, -rollIn).Tilted(-MathF.Atan2(RampHeight, rollIn) * Scalar.DegreesPerRadian);
        for (int arrow = 0; arrow < 3; arrow++)
            slope.At(0f, 40f + 60f * arrow).Mark(Decals.Arrow.Tinted(Colour(arrow)), 28f, 44f);
    }

    /// <summary>The east coping arches over the channel, runs past the ramp's end and swoops down to the sea terrace.</summary>
    private static void GapRail(Site ramp)
    {
        const float hump = 6f, lowEnd = 5.5f, headroom = 18f;
        // Seven points cross the channel from z = -30 to 30. The sine is 0 at both ends, which
        // meets the copings at 64, and 1 at step 3, which lifts the middle to 70.
        Vector3[] arch = [.. Enumerable.Range(0, 7).Select(step => new Vector3(
            CopingX, RampHeight + hump * Scalar.SinDegrees(30f * step), HalfGap * (step / 3f - 1f)))];
        Vector2[] bend = Outline.Arc(CopingX - 20f, 90f, -20f, 12);
        // Adding 20 back to a radius of CopingX - 20 starts the bend at the coping's x. The 12 in
        // Smooth must match the arc's step count, or the pipe would not finish at lowEnd.
        Vector3[] swoop = [.. bend.Select((point, step) => new Vector3(
            point.X + 20f, Scalar.Lerp(RampHeight, lowEnd, Scalar.Smooth(0f, 12f, step)), point.Y + HalfLength))];
        Finish gold = Finishes.Metal.Tinted(Yellow);
        // Lowered by 1.2 with a radius of 1.3, the pipe's top lies 0.1 above the line that is
        // ground.
        foreach (Vector3[] pipe in new[] { arch, swoop })
            ramp.Up(-1.2f).Decor.Tube(gold, pipe, 1.3f);
        foreach (Vector3 top in swoop.Where((_, step) => step > 0 && step % 2 == 0))
            ramp.At(top.Flat()).Cylinder(Finishes.Metal.Tinted(Navy), 1.1f, top.Y - 1f, sides: 5);
        // Only the stretch lower than headroom gets a screen; under the higher part the way stays
        // open.
        ramp.As(Contact.Rail).Screen([.. swoop.Where(top => top.Y < headroom).Select(Outline.Flat)], lowEnd - 1f);

        // One rail takes the place of the two copings, or a grind would end at the gap.
        ramp.Plan.Rails.RemoveAll(rail => rail.Nodes.All(node => MathF.Abs(node.X - CopingX) + MathF.Abs(node.Y - RampHeight) < 1f));
        ramp.Grind([new Vector3(CopingX, RampHeight, -HalfLength), .. arch, .. swoop]);
        foreach (float z in new[] { -HalfGap, HalfGap })
            ramp.At(CopingX, z).Up(RampHeight).SpecialTrickArea(6f, 20f, 6f);
        ramp.At(CopingX, 110f).Up(RampHeight).Pickup();
    }

    /// <summary>Sponsors' banners between timber uprights, on the back wall at which the site stands and looks.</summary>
    private static void Hoardings(Site wall, float width, int firstSponsor)
    {
        // A width of 420 gives 4 bays with a pitch of 104, and 180 gives 2 with a pitch of 88. The
        // width must round to at least one bay, since the pitch is divided by the count.
        int bays = Scalar.Round(width / 100f);
        float pitch = (width - 4f) / bays;
        // Runs one past the last bay, because the row needs a closing post; the break then skips
        // its banner and braces.
        for (int bay = 0; bay <= bays; bay++)
        {
            Site post = wall.At(pitch * (bay - bays / 2f), 0f).Decor;
            post.Box(WhiteSteel, 3f, RampHeight - 0.5f, 2f);
            if (bay == bays)
                break;
            post.At(pitch / 2f, 0f).Poster(Sponsor(firstSponsor + bay), 80f, 20f, 36f);
            post.Bar(WhiteSteel, new Vector3(0f, 1f, -0.5f), new Vector3(pitch / 2f, 32f, -0.5f), 0.9f, sides: 4);
            post.Bar(WhiteSteel, new Vector3(pitch, 1f, -0.5f), new Vector3(pitch / 2f, 32f, -0.5f), 0.9f, sides: 4);
        }
    }

    /// <summary>A lattice arch from one side of the ramp to the other, which carries the contest's name.</summary>
    private static void Gantry(Site site)
    {
        const float reach = BackX + 5f, shoulder = 128f, rise = 44f;
        // Across runs from -1 to 1 in 17 points, so the arch is 128 high at its ends and 172 at
        // index 8, the middle, which the bunting below relies on.
        Vector3[] span = [.. Enumerable.Range(0, 17).Select(step => step / 8f - 1f)
            .Select(across => new Vector3(across * reach, shoulder + rise * (1f - across * across), 0f))];
        Truss(site.Decor, span, Vec.Up * 12f);
        foreach (float side in new[] { -1f, 1f })
        {
            Site leg = site.At(side * reach, 0f);
            // The leg rises to 140, level with the end of the arch's upper chord.
            Truss(leg.Decor, Paths.Resample([Vector3.Zero, Vec.Up * (shoulder + 12f)], 16f), Vec.Right * side * 9f);
            leg.At(side * 4f, 0f).Block(Finishes.Concrete, Outline.Rect(16f, 12f), 10f);
            site.Decor.Bunting(span[8] with { X = side * 60f }, new Vector3(side * BackX, RampHeight + 50f, 236f), 14f);
        }
        Finish title = Cloth("title") with { IsTwoSided = false, CastsShadows = false, Glows = true };
        // Two one-sided titles, back to back, let the name read the right way round from both
        // directions.
        foreach (float yaw in new[] { 0f, 180f })
            site.Turned(yaw).At(0f, -3f).Up(126f).Picture(title, 240f, 80f);
    }

    private static void Truss(Site site, Vector3[] chord, Vector3 depth)
    {
        site.Tube(WhiteSteel, chord, 1.5f, sides: 4);
        site.Tube(WhiteSteel, [.. chord.Select(point => point + depth)], 1.5f, sides: 4);
        // The braces zigzag: odd steps run from the offset chord to the plain one and even steps
        // back, so each starts where the last one ended.
        for (int i = 1; i < chord.Length; i++)
            site.Bar(WhiteSteel, chord[i - 1] + depth * (i % 2), chord[i] + depth * (1 - i % 2), 0.9f, sides: 3);
    }
}
