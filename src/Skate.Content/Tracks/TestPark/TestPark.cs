/*
 * Lays out a walled square with the riding pieces spread over it, most of them with their default
 * sizes. Describe does all the work when a plan is created, and the pieces are placed
 * independently, except where two share an edge or a spot.
 */
namespace Skate.Content.Tracks;

/// <summary>One of each riding piece with room around it, for trying out the motion.</summary>
public sealed class TestPark : Track
{
    public override string SceneName => "test_park";
    public override Bounds Extent => new(new Vector3(-900f, -40f, -900f), new Vector3(900f, 60f, 900f));

    protected override void Describe(Site origin)
    {
        origin.Pave(Finishes.Slabs, Outline.Rect(1800f, 1800f));
        // The wall's profile is 60 high, and closing the path joins the last corner to the first.
        origin.Sweep(Finishes.Bricks, Outline.Rect(1800f, 1800f).AtHeight(0f), Outline.Of(0f, 60f, 0f, 0f), closed: true);
        origin.At(0f, -700f).Start();
        foreach (Vector2 point in Outline.Of(0f, -700f, 0f, 0f, -400f, -700f, 400f, -700f))
            origin.At(point).Respawn();

        origin.At(100f, -300f).Rail(160f);
        origin.At(200f, -300f).Ledge(160f);
        origin.At(300f, -300f).Kicker();
        origin.At(420f, -300f).Bank(80f, 14f, 44f, deck: 80f);
        // Set 80 behind the bank, at the far edge of its deck, and turned round, so both share one
        // platform 80 wide and 14 high.
        origin.At(420f, -220f, 180f).Stairs(80f, 14f, 35f, Finishes.Concrete, 20f);
        origin.At(600f, -300f).Funbox(Outline.Rect(50f, 50f));
        origin.At(-150f, -300f).Box(Finishes.Bricks, 120f, 40f, 10f);
        origin.At(-400f, -300f).Hole(Outline.Rect(160f, 240f));

        origin.At(-300f, 250f).HalfPipe(300f, 140f);
        origin.At(300f, 250f, 90f).HalfPipe(300f, 140f);
        origin.At(-400f, 680f).Bowl(Outline.Rect(340f, 260f).Rounded(70f));

        foreach (Vector2 point in Outline.Of(-60f, -600f, -60f, -550f, -60f, -500f, -60f, -450f))
            origin.At(point).Pickup();
        origin.At(-400f, 680f).OnLevel(-26f).SecretArea(200f, 10f, 150f);
        // Both areas lie on the line of the rail at x 100.
        origin.At(100f, -340f).SpecialTrickArea(20f, 30f, 10f);
        origin.At(100f, -270f).SpecialTrickArea(20f, 30f, 10f);
        foreach (Vector3 from in Outline.Rect(1000f, 1000f).AtHeight(160f))
            origin.IntroView(from, Vector3.Zero);
    }
}
