namespace Skate.Content.Tracks;

public sealed partial class CommunityCenter
{
    /// <summary>The south-west corner, where the locals have poured their own concrete and built a half-pipe.</summary>
    private static void LocalsRamps(Site park)
    {
        RampStyle poured = RampStyle.Concrete with { Band = Finishes.Tiles.Sized(16f).Tinted(Coral) };
        park.Pave(Finishes.Concrete.Tinted(0xD5CDC2), Outline.Between(-HalfWidth, -HalfDepth, -345f, -200f));
        park.QuarterPipe(Outline.Of(-370f, -524f, -624f, -524f, -624f, -230f).Rounded(80f, closed: false), 28f, 22f, poured);
        park.At(-470f, -400f, 45f).Funbox(Outline.Rect(36f, 36f).Rounded(10f), 9f, 28f, RampStyle.Concrete with { Deck = Finishes.Concrete.Tinted(Yellow) });
        park.At(-430f, -290f, 90f).Rail(130f, finish: Finishes.Metal.Tinted(Coral));
        park.At(-500f, -235f, 160f).Mark(Decals.Graffiti[3], 84f, 42f);
        park.At(-555f, -450f, 215f).Mark(Decals.Graffiti[1], 76f, 38f);
        park.Wear(Outline.Between(-570f, -470f, -360f, -220f), 9);
        park.At(-355f, -535f).Barrel(Finishes.Rust);
        park.At(-343f, -531f).Barrel(Finishes.Metal.Tinted(Teal));

        Site halfPipe = park.At(-195f, -468f, 90f);
        halfPipe.HalfPipe(150f, 130f);
        foreach ((int index, Site end) in new[] { halfPipe, halfPipe.Turned(180f) }.Index())
        {
            float back = 65f + Transitions.Run(28f) + 22f;
            end.At(0f, back, 180f).Poster(Decals.Graffiti[5 * index], 56f, 28f);
            end.OnLevel(28f).Railing(Outline.Of(-74f, back - 1f, 74f, back - 1f), finish: Finishes.Metal.Tinted(Yellow));
        }
        halfPipe.Turned(90f).Mark(Picture("emblem").Tinted(Teal, 0.85f), 64f, 64f);
        halfPipe.At(0f, -90f).Up(36f).Pickup();
    }

    private static void CarPark(Site park)
    {
        park.Pave(Finishes.Asphalt, Outline.Of(70f, -HalfDepth, 70f, -380f, 345f, -380f, 345f, 20f, HalfWidth, 20f, HalfWidth, -HalfDepth));
        park.Wear(Outline.Between(370f, -470f, 590f, -50f), 14);
        park.Wear(Outline.Between(110f, -500f, 370f, -400f), 6);
        uint[] cars = [0, 0xE8533F, 0, 0, 0xF3EEE2, 0x3F86C9, 0, 0, 0, 0xF2C245, 0, 0x5FA87A, 0, 0];
        for (int bay = 0; bay <= cars.Length; bay++)
        {
            Site line = park.At(110f + 32f * bay, -515f);
            line.Line(Outline.Of(0f, -28f, 0f, 28f));
            if (bay < cars.Length && cars[bay] != 0)
                line.At(16f, 0f, 177f + 6f * line.Chance()).Car(Finishes.Metal.Tinted(cars[bay]));
        }
        park.At(200f, -382f, 90f).Barrier(110f, Finishes.Concrete.Tinted(0xF2DFA0));
        park.At(300f, -440f, 90f).Mark(Decals.Arrow, 18f, 36f);
        park.At(520f, -440f).Mark(Decals.Manhole, 13f, 13f);
        park.At(622f, -505f, 60f).Dumpster(0x3B6FB0);
        park.At(590f, -520f, 172f).Van(Finishes.Metal.Tinted(Cream));
        park.At(635f, -470f, 20f).Crate();

        park.At(624f, -290f, 90f).QuarterPipe(220f, style: RampStyle.Wood with { Side = Finishes.Planks.Tinted(Yellow) });
        park.At(470f, -290f, 90f).Barrier(110f);
        park.At(400f, -400f).Lamp();

        // A table-top towards the bank against the pool's wall; the pickup takes an ollie from it.
        Site table = park.At(470f, -150f);
        table.Funbox(Outline.Rect(44f, 70f), 12f, 36f);
        table.At(0f, 20f).Up(32f).Pickup();
        table.OnLevel(12f).Mark(Decals.Arrow.Tinted(Teal), 22f, 36f);
        park.At(450f, -8f).QuarterPipe(180f, 24f, 24f, RampStyle.Concrete with { Band = Finishes.Concrete.Tinted(Yellow) });
        park.At(570f, -130f).PicnicTable(60f);
        foreach (Vector2 point in Outline.Of(372f, -215f, 380f, -226f, 560f, -400f, 548f, -408f))
            park.At(point).TrafficCone();
    }
}
