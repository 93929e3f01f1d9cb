/*
 * Tests players, the controllers that possess pawns, and the HUD that belongs to a controller.
 * Possession links controller and pawn both ways, and the tests follow it through events,
 * replicated positions and the pawn's camera viewpoint.
 */
using System.Collections;
using Skate.Game.Framework;

namespace Skate.Tests.Game.Framework;

public sealed class PlayerTests : Arena
{
    /// <summary>
    /// The given name "Ann" is not used: GetName returns "PLAYER" in each row. The temporary id is
    /// that name followed by a GUID in its usual form.
    /// </summary>
    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void EveryPlayerKeepsTheDefaultNameAndOnlyALocalHumanKeepsAProfile(bool isAI, bool isRemote, bool keepsProfile)
    {
        var profile = new Profile();
        var player = new KQPlayerInfo("Ann", isAI, isRemote, aIsReplay: false, profile);

        Assert.Equal(keepsProfile, player.SavedProfile == profile);
        Assert.Equal("PLAYER", player.GetName());
        Assert.Matches("^PLAYER[0-9a-f]{8}(-[0-9a-f]{4}){3}-[0-9a-f]{12}$", player.TempGUID);
    }

    [Fact]
    public void PossessionIsAnnouncedAndUndoneOnBothSides()
    {
        Join(isRemote: true);
        Open();
        ActiveGame.StartGame();
        KQController follower = Assert.Single(ActiveGame.Controllers);
        KQPawn pawn = follower.Pawn!;
        List<KQPawn> heard = [];
        (follower.OnPawnPosess, follower.OnPawnUnposess) = (heard.Add, heard.Add);
        Receive(pawn, new Hashtable { ["replicatedPosition"] = new Vector3(1f, 2f, 3f) });
        Assert.Equal(new Vector3(1f, 2f, 3f), pawn.Node.Position);

        follower.UnPosess();
        // The second call finds no pawn to release and must raise no event, so two events are
        // heard in all: one release and one possession.
        follower.UnPosess();
        Receive(pawn, new Hashtable { ["replicatedPosition"] = new Vector3(7f) });
        // A pawn without a controller ignores replicated positions and stays where the last
        // accepted one put it.
        Assert.True(pawn is { IsPosessed: false, Node.Position: { X: 1f, Y: 2f, Z: 3f } });
        follower.Posess(pawn);
        Assert.Equal([pawn, pawn], heard);
        Assert.Same(follower, pawn.Controller);

        KQCameraViewpoint view = Assert.Single(pawn.Viewpoints);
        // The viewpoint is the pawn's sibling and not its child, so it has to be removed on its
        // own when the pawn is disabled.
        Assert.Same(pawn.Node.Parent, view.Node.Parent);
        pawn.Enabled = false;
        Step();
        Assert.True(view == null);
    }

    [Fact]
    public void AHudIsToldWhoseItIs()
    {
        var controller = new Node("Controller").Add<KQController>();
        var hud = new Node("HUD").Add<KQHUD>();
        KQController? told = null;
        hud.OnControllerChanged += each => told = each;
        controller.SetHud(hud);

        Assert.True(
            told == controller && hud.Controller == controller,
            $"Expected the HUD told of and held by {controller}; found told {told}, held {hud.Controller}.");
    }

    private sealed class Profile : KQPlayerProfile
    {
        public override float Progress => 0f;
        public override KQPlayerProfileData Data { get; set; } = new();
    }
}
