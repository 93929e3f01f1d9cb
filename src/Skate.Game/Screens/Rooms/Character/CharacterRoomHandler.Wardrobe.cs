/*
 * Runs the outfit and shoes panels and dresses the skater's model. Browsing moves characterOutFit
 * or characterShoes round its range, then AdjustOutFit or ChangeShoes updates the panel and saves
 * the choice. Outfits have a lock, kept in the shared isLocked, and a locked one is shown on the
 * model without being saved. ChangeOutFit puts the textures on the model, and the skater panel
 * calls it too, so it relies on the three shown indices being set beforehand.
 */
namespace Skate.Game;

// The outfit and shoes panels. What is owned is chosen by being shown; a locked outfit is only tried on.
public sealed partial class CharacterRoomHandler
{
    private const string PreviewShader = "Korvel/KQ_Basic";

    private Node outfitGO = null!;
    private Node unlockGO = null!;
    private Node ownedGO = null!;
    private Node playerOutFitRoot = null!;
    private TextSprite outFitTitle = null!;
    private TextSprite outFitCost = null!;

    private Node shoesGO = null!;
    private Node shoesUICompoGO = null!;
    private Node shoesDescGO = null!;
    private Node shoesProductGO = null!;
    private TextSprite shoesTitle = null!;

    /// <summary>
    /// Worked out from the shown indices at each read, so it changes as soon as the player browses.
    /// </summary>
    private int OutfitPrice => PLAYER_CONST.GetOutfitCost(characterIndex, characterOutFit);

    private void ConfigOutfit()
    {
        outfitGO = prefabGO.Require("OUTFIT");
        unlockGO = Wire("BTN_UNLOCK", nameof(OnOutFitUnlock), outfitGO);
        ownedGO = outfitGO.Require("OWNED");
        playerOutFitRoot = outfitGO.Require("PLAYER_OUTFIT_LIST");
        outFitTitle = LabelOf(outfitGO, "TITLE_TEXT");
        outFitCost = LabelOf(outfitGO, "COST_TEXT");
    }

    private void ConfigShoes()
    {
        shoesGO = prefabGO.Require("SHOES");
        shoesUICompoGO = shoesGO.Require("UI_COMPO");
        shoesDescGO = shoesUICompoGO.Require("DESC_LIST");
        shoesProductGO = shoesGO.Require("PRODUCT_LIST");
        shoesTitle = LabelOf(shoesGO, "TITLE_TEXT");
    }

    /// <summary>Where a list keeps the shown skater's first or second item, such as "4/4B".</summary>
    private string ItemPath(int item) => $"{characterIndex + 1}/{characterIndex + 1}{(char)('A' + item)}";

    private void PrevOutFit() => BrowseOutfits(-1);

    private void NextOutFit() => BrowseOutfits(1);

    private void BrowseOutfits(int step)
    {
        characterOutFit = Turn(characterOutFit, step, ShownSkater.MAX_OUTFIT);
        AdjustOutFit();
    }

    private void AdjustOutFit()
    {
        // From here isLocked speaks of the outfit and no longer of the skater; the lines below
        // depend on the new value.
        isLocked = Profile.IsOutfitLocked(characterIndex, characterOutFit);
        OutfitLockSync();
        ShowOnly(playerOutFitRoot, ItemPath(characterOutFit));
        if (!isLocked)
            Profile.SetOutFitByCharacter(characterIndex, characterOutFit);
        ChangeOutFit();
    }

    /// <summary>
    /// The button, the price and the padlock appear together for a locked outfit, and the owned
    /// mark takes their place otherwise.
    /// </summary>
    private void OutfitLockSync()
    {
        Hide(unlockGO, !isLocked);
        Hide(outFitCost.Node, !isLocked);
        Hide(lockPadGO, !isLocked);
        Hide(ownedGO, isLocked);
    }

    private void OnOutFitUnlock()
    {
        // EXP equal to the price is enough.
        if (Profile.ExpPoint >= OutfitPrice)
        {
            AskToBuy(nameof(UnlockOutfit));
            return;
        }
        PlaySoundById(UISound.LOCKED_SOUND);
        AskForMoreExp();
    }

    private void UnlockOutfit()
    {
        Profile.UnlockOutfit(characterIndex, characterOutFit);
        Pay(OutfitPrice);
        // Reads the lock again after the unlocking, which swaps the buttons for the owned mark and
        // saves the outfit as the skater's choice.
        AdjustOutFit();
    }

    private void PrevShoes() => BrowseShoes(-1);

    private void NextShoes() => BrowseShoes(1);

    private void BrowseShoes(int step)
    {
        characterShoes = Turn(characterShoes, step, ShownSkater.MAX_SHOE);
        ChangeShoes();
    }

    /// <summary>
    /// Shoes have no lock check here, so the pair shown is saved at once. The texture on the model
    /// is not changed by this method; ChangeOutFit takes it from characterShoes when it next runs.
    /// </summary>
    private void ChangeShoes()
    {
        shoesTitle.Text = PLAYER_CONST.GetShoeTitle(characterIndex, characterShoes);
        ShowOnly(shoesDescGO, ItemPath(characterShoes));
        ShowOnly(shoesProductGO, ItemPath(characterShoes));
        Profile.SetShoeByCharacter(characterIndex, characterShoes);
    }

    private void ChangeOutFit()
    {
        outFitCost.Text = $"{OutfitPrice} EXP";
        outFitTitle.Text = PLAYER_CONST.GetOutfitTitle(characterIndex, characterOutFit);

        Node model = characterModel[characterIndex];
        model.Active = true;
        // Collected once into an array, because the shader loop and the five Dress calls below all
        // go through it. Renderers without a material are left out.
        Material[] materials = [.. model.AllInSubtree<MeshRenderer>().Select(renderer => renderer.Material).OfType<Material>()];
        foreach (Material material in materials)
            material.Shader = PreviewShader;
        Log.Info(ShownSkater.PREFAB_NAME);

        Dress("outfit_mat", $"{CONST.LOCKER_CHARACTER_BODY}/outfits/{ShownSkater.OUT_FIT_TEXTURE[characterOutFit]}");
        // Saved part indices count from 0 and texture names from 1, so BoardIndex 0 loads BOARD_1.
        Dress("board_mat", $"{CONST.LOCKER_SKATE_BOARD}/boards/BOARD_{Profile.BoardIndex + 1}");
        Dress("truck_mat", $"{CONST.LOCKER_TRUCKS_BOARD}/trucks/TRUCKS_{Profile.TruckIndex + 1}");
        Dress("wheel_mat", $"{CONST.LOCKER_WHEELS_BOARD}/wheels/WHEELS_{Profile.WheelIndex + 1}");
        Dress("shoe_mat", $"{CONST.LOCKER_CHARACTER_SHOE}/shoes/{ShownSkater.SHOES_TEXTURE[characterShoes]}");

        // Finds the last material whose name contains the kind. If the model has none, the
        // assignment is skipped and the texture is not loaded either.
        void Dress(string kind, string texture) => materials.LastOrDefault(material => material.Name.Contains(kind))?.Texture =
            Utils.LoadTexture(PLAYER_CONST.TEXTURE_PATH + texture);
    }
}
