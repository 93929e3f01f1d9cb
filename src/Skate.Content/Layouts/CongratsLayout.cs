/*
 * Registers a menu scene under CONST.CONGRATS and the layout drawn for it, which celebrates a
 * completed career. Build puts the current player's skater on the left and a prize card on the
 * right, reading the profile as it runs. Dress then swaps textures on the rig that ui.Skater
 * returned, so it can only follow that call.
 */
using Skate.Content.Rooms;
using Skate.Game;

namespace Skate.Content.Layouts;

internal sealed class CongratsLayout : IContentSource
{
    public void Register(Catalog catalog)
    {
        MenuScene.Register<CongratsHandler>(catalog, CONST.CONGRATS, Scenery.Dawn);
        Layout.Register(catalog, "CONGRATS_", Build);
    }

    private static void Build(Layout ui)
    {
        ui.BottomBar();
        ui.Continue();
        PlayerProfile? profile = PlayerProfileManager.GetCurrentProfile();
        // With no current profile the pose falls back to character 0 and Dress is skipped, so the
        // model keeps the textures it came with.
        var shot = new Snapshot(profile?.CharacterProfileID ?? 0, "grab_judo_start", Yaw: 138f, Lean: 4f, Tip: 14f);
        Node rig = ui.Skater(shot, -10f, 1.4f, Theme.FigureZ, 0.9f);
        if (profile is not null)
            Dress(rig, profile);

        Layout card = ui.Group("message", 6.6f, 0.4f);
        card.Image(Art.Spray, -7.5f, 5.2f, 8f, 8f, Theme.Accent);
        card.Card(0f, 0f, 18.4f, 12.4f);
        card.Group("title", y: 6.2f).Popping().Sticker("CONGRATULATIONS!", 0f, 0f, 1.9f, Theme.Paper, 2f);
        Layout prize = card.Unstretched(y: 1.9f);
        prize.Icon(Icon.Trophy, 0f, 0f, 5f, Theme.Gold);
        // Mirrors a large and a small star about the trophy: the sides -1 and 1 give x = -3.9 and
        // 3.9, then -6 and 6.
        foreach (float side in (float[])[-1f, 1f])
        {
            prize.Icon(Icon.Star, side * 3.9f, 0.3f, 2f);
            prize.Icon(Icon.Star, side * 6f, -0.3f, 1.4f, Theme.Accent);
        }
        card.Text("CAREER 100% COMPLETE", 0f, -1.8f, TextStyle.Title.In(Theme.Gold));
        card.Text("Every career goal is yours.\nAll that is left to beat is your own best run.", 0f, -3.9f, TextStyle.Prose);
    }

    /// <summary>In the clothes and on the board that finished the career.</summary>
    private static void Dress(Node rig, PlayerProfile profile)
    {
        int index = profile.CharacterProfileID;
        CharacterProfile skater = CharacterProfile.ALL_PROFILES[index];
        // Keys are material names on the model, values are texture paths. Board, truck and wheel
        // names are one above the stored index, so BoardIndex 0 gives boards/BOARD_1.
        Dictionary<string, string> textures = new()
        {
            ["outfit_mat"] = "outfits/" + skater.OUT_FIT_TEXTURE[profile.GetOutFitByCharacter(index)],
            ["shoe_mat"] = "shoes/" + skater.SHOES_TEXTURE[profile.GetShoeByCharacter(index)],
            ["board_mat"] = $"boards/BOARD_{profile.BoardIndex + 1}",
            ["truck_mat"] = $"trucks/TRUCKS_{profile.TruckIndex + 1}",
            ["wheel_mat"] = $"wheels/WHEELS_{profile.WheelIndex + 1}",
        };
        // Parts are matched by material name; one without a material, or with a name not in the
        // table, is left as it is.
        foreach (MeshRenderer part in rig.AllInSubtree<MeshRenderer>())
        {
            if (part.Material is { } material && textures.TryGetValue(material.Name, out string? texture))
                material.Texture = GearModels.TextureOf(texture);
        }
    }
}
