/*
 * Collects the model's materials, joints and clip player, and drives the visuals that depend on
 * them. ReadEffectSettings has to run before CreateShadow, which picks its prefab by
 * advaceShadowEnabled, and FindModelParts before sparks or blood, whose joints it looks up. The
 * shadow methods then work on the node and renderers that CreateShadow stored, and sparkGO holds
 * the current spark so that the next one can replace it.
 */
namespace Skate.Game;

// The model's materials and joints, the shadow, sparks and blood.
public sealed partial class SkatingEngine
{
    private bool sparkEnabled, bloodEnabled, advaceShadowEnabled;

    /// <summary>The outfit and the board as they read in the regular stance (A) and mirrored (B).</summary>
    private Texture? outfitA, outfitB, boardA, boardB;

    private Material sk_mat = null!, board_mat = null!;
    private Node bloodSplatGO = null!, frontSparkGO = null!, rearSparkGO = null!;
    private Node? sparkGO;
    private Node shadow_mesh = null!;

    /// <summary>Only the advanced shadow moves with the skater.</summary>
    private ClipPlayer? shadowAnimator;

    /// <summary>The advanced shadow's body, and its board or else the whole of the simple shadow.</summary>
    private MeshRenderer? sm1, sm2;

    private float signX = 1f, signZ = 1f, pivotX, pivotZ;

    public void toggle_shadow(bool mode)
    {
        // A bailing skater has lost the board, and their body keeps its shadow.
        bool bailing = myStat == "bail";
        // In a bail the body's shadow goes out only when mode is true and a plant is pending.
        // StartBail passes false, which leaves the body's shadow on and turns the board's off.
        sm1?.Enabled = bailing ? !(mode && plantTrick != "none") : mode;
        sm2?.Enabled = mode && !bailing;
    }

    /// <summary>Stretches the simple shadow along the slope.</summary>
    public void stretch_shadow()
    {
        float pitch = Vec.Angle(m_trans.Forward, Vec.Up), roll = Vec.Angle(m_trans.Right, Vec.Up);
        // Takes back the last call's offset while the old signs and pivots are still in the
        // fields. Without this the offsets would pile up frame after frame.
        ShiftShadowPivot(-1f);
        signZ = pitch < 90f ? 1f : -1f;
        signX = (isSwitched ? roll < 90f : roll > 90f) ? -1f : 1f;
        // Both shares are 0 on level ground and 1 at a right angle to it: a pitch of 60 gives
        // 30/90, a third of the stretch.
        float across = MathF.Abs(roll - 90f) / 90f, along = MathF.Abs(pitch - 90f) / 90f;
        (pivotX, pivotZ) = (across * CONST.SHADOW_STRETCH_X_OFFSET, along * CONST.SHADOW_STRETCH_Z_OFFSET);
        ShiftShadowPivot(1f);
        shadow_mesh.LocalScale = new Vector3(
            Scalar.Lerp(0.8f, CONST.SHADOW_STRETCH_X_FACTOR, across), 0f, Scalar.Lerp(1f, CONST.SHADOW_STRETCH_Z_FACTOR, along));
    }

    /// <summary>
    /// Moves g_trans and the mesh by equal and opposite local offsets. A call with -1 undoes a call
    /// with 1 only if the sign and pivot fields have not changed in between.
    /// </summary>
    private void ShiftShadowPivot(float direction)
    {
        Vector3 offset = new Vector3(signX * pivotX, 0f, signZ * pivotZ) * direction;
        g_trans.LocalPosition += offset;
        shadow_mesh.LocalPosition -= offset;
    }

    private void ReadEffectSettings()
    {
        // The fallback of 1 means that an effect with no stored setting is on.
        sparkEnabled = Store.GetInt(CONST.KEY_SPARK_EFFECT, 1) == 1;
        bloodEnabled = Store.GetInt(CONST.KEY_BLOOD_EFFECT, 1) == 1;
        advaceShadowEnabled = Store.GetInt(CONST.KEY_ADVANCE_SHADOW, 1) == 1;
    }

    private void FindModelParts()
    {
        CharacterProfile skater = currentProfile.RefProfile;
        (outfitA, outfitB) = (skater.GetOFTexture(), skater.GetOFGoofyVersion());
        (boardA, boardB) = (skater.GetBoardTexture(), skater.GetBoardGoofyVersion());
        sk_mat = Node.Require("skater_mesh").Require<MeshRenderer>().Material!;
        board_mat = Node.Require("board_mesh").Require<MeshRenderer>().Material!;
        (sk_mat.Alternatives, board_mat.Alternatives) = ([outfitA, outfitB], [boardA, boardB]);

        Node root = Node.Require("SKATER_ROOT");
        animator = root.Require<ClipPlayer>();
        bloodSplatGO = root.Require("neck_jt");
        // The joints' names run opposite to the fields' names, so add_spark(true) puts the spark
        // on frontTrucks_jt.
        frontSparkGO = root.Require("backTrucks_jt");
        rearSparkGO = root.Require("frontTrucks_jt");
    }

    private Node CreateShadow()
    {
        Node shadow = Assets.Spawn(advaceShadowEnabled ? "Prefabs/3D/character_shadow" : "Prefabs/3D/Board_Shadow");
        shadow_mesh = shadow.Require(advaceShadowEnabled ? "shadow_mesh" : "shadow_root");
        if (advaceShadowEnabled)
        {
            shadowAnimator = shadow_mesh.Require<ClipPlayer>();
            sm1 = shadow.Require("skater_mesh").Require<MeshRenderer>();
        }
        // With the simple shadow sm1 stays null, and toggle_shadow then acts on sm2 alone.
        sm2 = (advaceShadowEnabled ? shadow.Require("board_mesh") : shadow_mesh).FirstInSubtree<MeshRenderer>();
        return shadow;
    }

    /// <summary>
    /// Takes no arguments so that EndPlant can schedule it by name.
    /// </summary>
    private void active_shadow() => toggle_shadow(true);

    private void add_spark(bool side)
    {
        if (!sparkEnabled)
            return;
        // Clears the previous spark first, since sparkGO can track just one.
        remove_spark();
        sparkGO = Assets.Spawn("Prefabs/3D/Spark", side ? rearSparkGO : frontSparkGO);
        (sparkGO.LocalPosition, sparkGO.LocalRotation) = (Vector3.Zero, Rot.Yaw(90f));
    }

    private void remove_spark()
    {
        if (sparkGO == null)
            return;
        sparkGO.MoveUnder(null);
        sparkGO.Destroy();
    }

    /// <summary>
    /// Runs on a delay from StartBail, so it reads the neck joint's position at that later moment.
    /// </summary>
    private void bloodEffect() => Assets.Require<Template>("Prefabs/3D/Blood").Spawn(bloodSplatGO.Position, cam_trans.Rotation);
}
