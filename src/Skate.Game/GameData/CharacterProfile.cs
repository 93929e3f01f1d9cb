/*
 * Keeps one record for each skater and dresses that skater's 3D model. GenerateProfile fills the
 * shared table, and each constructor has PLAYER_CONST write the ratings and texture names.
 * GetCharacterModel then finds or spawns the model, stores the choices in fields, sorts the
 * model's materials by name through Adopt and ends in ApplySettings, which loads the textures. The
 * texture getters read the same fields, so they answer for the last dressing.
 */
namespace Skate.Game;

/// <summary>One of the eight skaters: the base ratings, and the model dressed in the player's choices.</summary>
public sealed class CharacterProfile
{
    /// <summary>
    /// Survives only in a record whose id is no skater's; for the others InitCharacterProfile
    /// overwrites all four ratings.
    /// </summary>
    private const float DefaultRating = 60f;
    private const string GoofySuffix = "_GOOFY";
    private const string FastShader = "Korvel/KQ_Basic";
    private const string LightmapProperty = "_LightTex";

    /// <summary>Filled by <see cref="GenerateProfile"/>.</summary>
    public static readonly CharacterProfile[] ALL_PROFILES = new CharacterProfile[PLAYER_CONST.TOTAL_CHAR];

    public int CHAR_ID;

    // 0 to 100, before a profile's upgrades.
    public float SPEED = DefaultRating;
    public float OLLIE = DefaultRating;
    public float BALANCE = DefaultRating;
    public float SPIN = DefaultRating;

    public string PREFAB_NAME = "";
    public int MAX_OUTFIT = 2;
    public int MAX_SHOE = 2;
    /// <summary>
    /// Indexed by outfitIndex, A first and then B. It stays empty for an id that is no skater's,
    /// and building an outfit path then throws.
    /// </summary>
    public string[] OUT_FIT_TEXTURE = [];
    public string[] SHOES_TEXTURE = [];

    // The last dressing. The model goes with its scene, and is then made anew.
    public Node? characterGO;
    public MeshRenderer[] RENDERER_LIST = [];
    /// <summary>
    /// Found by Adopt in the model's renderers. They are null until GetCharacterModel has run, and
    /// ApplySettings throws on a null one.
    /// </summary>
    public Material? outfitMat, boardMat, truckMat, wheelMat, shoeMat;
    public int outfitIndex, boardIndex, truckIndex, wheelIndex, shoeIndex;
    public StanceType stanceType;
    public string lmPath = "";

    public CharacterProfile(int profileId) => PLAYER_CONST.InitCharacterProfile(profileId, this);

    /// <summary>
    /// Without the stance suffix, which callers add. Skater 3 with outfit 1 gives
    /// outfits/OUTFIT_4B, because the names count from 1 and the indices from 0.
    /// </summary>
    private string OutfitPath => TexturePath(CONST.CHARACTER_BODY, $"outfits/{OUT_FIT_TEXTURE[outfitIndex]}");
    private string BoardPath => TexturePath(CONST.SKATE_BOARD, $"boards/BOARD_{boardIndex + 1}");

    /// <summary>
    /// Running this again replaces the records, and the new ones know nothing of models spawned or
    /// choices made before.
    /// </summary>
    public static void GenerateProfile()
    {
        for (int i = 0; i < ALL_PROFILES.Length; i++)
            ALL_PROFILES[i] = new CharacterProfile(i);
    }

    /// <param name="lmPath">The track's lightmap for the skater.</param>
    /// <param name="diffFast">Uses the plain shader, which has no lightmap.</param>
    public Node GetCharacterModel(
        int outfitIndex, int boardIndex, int truckIndex, int wheelIndex, int shoeIndex,
        StanceType stanceType, string lmPath, bool diffFast)
    {
        // A model that still exists is dressed again instead of being spawned twice. The choices
        // have to be stored before ApplySettings, which takes no indices and reads the fields.
        Node model = characterGO = characterGO.OrNull() ?? Assets.Spawn(PLAYER_CONST.PREFAB_PATH + PREFAB_NAME);
        (this.outfitIndex, this.shoeIndex, this.stanceType, this.lmPath) = (outfitIndex, shoeIndex, stanceType, lmPath);
        (this.boardIndex, this.truckIndex, this.wheelIndex) = (boardIndex, truckIndex, wheelIndex);

        RENDERER_LIST = [.. model.AllInSubtree<MeshRenderer>()];
        foreach (Material material in RENDERER_LIST.Select(renderer => renderer.Material).OfType<Material>())
        {
            if (diffFast)
                material.Shader = FastShader;
            Adopt(material);
        }
        ApplySettings(diffFast);
        return model;
    }

    /// <summary>
    /// Builds all the paths before it touches a material, so an outfit or shoe index out of range
    /// throws while the model still has its old textures.
    /// </summary>
    public void ApplySettings(bool diffFast)
    {
        // A goofy skater is drawn mirrored, so whatever carries lettering has a mirrored twin.
        string stance = stanceType == StanceType.Goofy ? GoofySuffix : "";
        (Material? Material, string Path)[] parts =
        [
            (outfitMat, OutfitPath + stance),
            (boardMat, BoardPath + stance),
            (truckMat, TexturePath(CONST.TRUCKS_BOARD, $"trucks/TRUCKS_{truckIndex + 1}")),
            (wheelMat, TexturePath(CONST.WHEELS_BOARD, $"wheels/WHEELS_{wheelIndex + 1}")),
            (shoeMat, TexturePath(CONST.CHARACTER_SHOE, $"shoes/{SHOES_TEXTURE[shoeIndex]}")),
        ];
        foreach ((Material? material, string path) in parts)
        {
            // A missing material stops the dressing here, with the parts earlier in the list
            // already retextured.
            if (material is null)
                throw new InvalidOperationException($"The model \"{PREFAB_NAME}\" has no material for {path}.");
            material.Texture = Utils.LoadTexture(path);
        }
        if (diffFast)
            return;

        // Loaded once and shared by the five materials. The fast path returns before this, as its
        // shader has no lightmap to fill.
        Texture? lightmap = Utils.LoadTexture(lmPath);
        foreach ((Material? material, _) in parts)
            material?.SetTexture(LightmapProperty, lightmap);
    }

    public Texture? GetOFTexture() => Utils.LoadTexture(OutfitPath);

    /// <summary>
    /// Gives the mirrored twin whatever stanceType says, just as GetOFTexture gives the plain one.
    /// </summary>
    public Texture? GetOFGoofyVersion() => Utils.LoadTexture(OutfitPath + GoofySuffix);

    public Texture? GetBoardTexture() => Utils.LoadTexture(BoardPath);

    public Texture? GetBoardGoofyVersion() => Utils.LoadTexture(BoardPath + GoofySuffix);

    /// <summary>
    /// No separator is put between TEXTURE_PATH and the quality folder, so the constant has to
    /// bring its own.
    /// </summary>
    private static string TexturePath(string quality, string name) => $"{PLAYER_CONST.TEXTURE_PATH}{quality}/{name}";

    private void Adopt(Material material)
    {
        // Matches a part of the name, with case. The first fragment that fits decides, a name with
        // none of them is ignored, and of two materials for the same part the later one is kept.
        if (material.Name.Contains("outfit_mat"))
            outfitMat = material;
        else if (material.Name.Contains("board_mat"))
            boardMat = material;
        else if (material.Name.Contains("wheel_mat"))
            wheelMat = material;
        else if (material.Name.Contains("truck_mat"))
            truckMat = material;
        else if (material.Name.Contains("shoe_mat"))
            shoeMat = material;
    }
}
