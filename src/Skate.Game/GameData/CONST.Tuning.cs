/*
 * Holds the numbers that tune a run: motion, collisions, input, scoring, shadow, effects, camera
 * and sound. They are compile-time constants, so they need no entry in SetStartValues, which
 * restores only the changeable state of CONST. The compiler copies a constant into the code that
 * reads it, so an assembly built against an old value keeps that value until it is rebuilt. Each
 * number is a literal of its own: where two are equal or one is a multiple of another, changing
 * one does not move the other.
 */
namespace Skate.Game;

public static partial class CONST
{
    // Skater motion; speeds are per step, angles in degrees.
    public const float GRAVITY = 1.1f;
    public const float BAILLING_ANGLE = 75f;
    /// <summary>
    /// Equal to BAILLING_ANGLE at present, so the two leave no span between them; a change to one
    /// alone opens a span.
    /// </summary>
    public const float MIN_BAILLING_ANGLE = 75f;
    public const float MIN_KICK_POP = 3f;
    public const float S_RATIO_BAIL = 0.075f;
    public const float S_RATIO_NORM = 0.001f;
    public const float S_RATIO_GRIND = 0.005f;
    public const float MAGNITUDE_FACTOR = 7f;
    public const float MIN_PUSH_SPEED = 0.1f;
    /// <summary>
    /// Being per step, this grows with the step rate: 0.5 a step at n steps a second is n / 2 a
    /// second. A new step rate therefore calls for new speeds here.
    /// </summary>
    public const float MAX_PUSH_SPEED = 0.5f;
    public const float MAX_PUSH_ANGLE = 75f;
    public const float MIN_ROT_SMOOTHING = 0.4f;
    public const float MAX_ROT_SMOOTHING = 0.8f;
    public const float MIN_ROTATION = 8f;
    public const float MAX_ROTATION = 40f;
    public const float LOW_SPEED_ROTATION_SMOOTH = 5f;
    public const float HIGH_SPEED_ROTATION_SMOOTH = 18f;
    public const float VERT_SPIN_RATE = 10f;
    public const float MIN_SPIN_RATE = 7f;
    public const float MAX_SPIN_RATE = 10f;
    public const float SPIN_DELAY = 5f;
    public const float BREAK_FACTOR = 0.7f;
    public const float MIN_SPEDD_BREAK_FX = 0.4f;
    public const float BURST_SPEED_PER = 15f;
    public const float BURST_MULTI_FACTOR = 2f;
    public const float GRIND_SPEED_FACTOR = 3f;
    public const float GRIND_MIN_SPEED = 1f;
    public const float PICKUP_ITEM_SPEED = 100f;

    // Collisions and bumps; times in seconds.
    public const float MOVING_FRONT_RAY = 10f;
    public const float MOVING_LEFT_RAY = 10f;
    public const float MOVING_RIGHT_RAY = 10f;
    public const float BUMP_SPEED_FACTOR = 1f;
    public const float BUMP_TIME_THRESHOLD = 0.05f;
    public const int BUMP_RESET_COUNT = 5;
    public const float SPEED_AFTER_BUMP = 0.4f;
    /// <summary>
    /// The same value as SPEED_AFTER_BUMP, so a skater at exactly that speed falls on one side or
    /// the other by the choice between &lt; and &lt;=. Keep this in mind when changing either
    /// number.
    /// </summary>
    public const float BUMP_RESET_SPEED = 0.4f;
    public const float BUMP_RESET_TIME = 2f;
    public const float BUMP_Y_OFFSET = 5f;
    public const float BUMP_ANGLE = 40f;
    public const float SWITCH_JUMP_ANGLE = 15f;
    public const float WALL_BOUNCE_INPUT_LOCK = 0.4f;
    public const float BOUNCE_INPUT_LOCK = 0.4f;
    public const float VERT_INPUT_LOCK = 0.4f;
    /// <summary>
    /// Five times the 0.4 seconds of VERT_INPUT_LOCK, so a lock of this length outlasts the input
    /// lock when both start together.
    /// </summary>
    public const float VERT_LOCK_TIME = 2f;
    public const float SPECIAL_AREA_VAILD_TIME = 2f;

    // Input and HUD.
    public const float KICK_HOLD_TIME = 0.01f;
    public const float OLLIE_HOLD_TIME = 0.01f;
    public const float STEERING_FACTOR = 0.5f;
    public const float STEERING_X_DEAD_ZONE = 1.4f;
    public const float STEERING_Y_DEAD_ZONE = 0.75f;
    public const float ACCEL_DEAD_ZONE = 0.2f;
    public const float DEVICE_INPUT_SMOOTHING = 9f;
    public const float SWITCH_CONTROLLER_ANGLE = 15f;
    public const float SWITCH_CONTROLLER_PRESSURE = 0.9f;
    public const float IPAD_STICK_RADIUS = 2f;
    public const float IPHONE_STICK_RADIUS = 5f;
    public const float UI_ANIM_INTERVEL = 7f;
    public const int LONG_SWIPE_DX = 15;
    public const int SHORT_SWIPE_DX = 15;

    // Balance and scoring.
    public const float MIN_BALANCE_SPEED = 0.1f;
    public const float MAX_BALANCE_SPEED = 0.4f;
    public const int MIN_SICK_SCORE = 50;
    /// <summary>
    /// Half of MIN_SICK_SCORE. A score of 60 reaches both minimums, so the higher one has to be
    /// tested first to tell them apart.
    /// </summary>
    public const int MIN_AWESOME_SCORE = 25;
    public const float COMBO_BASE_MULTI = 2f;
    public const float MEGA_COMBO_BASE_MULTI = 4f;
    /// <summary>
    /// The three bases double from one to the next, 2, 4 and 8, but as separate literals; to keep
    /// that progression, change them together.
    /// </summary>
    public const float MONSTER_COMBO_BASE_MULTI = 8f;
    public const float SCORING_SPEED_MIN = 0f;
    public const float SCORING_SPEED_MAX = 1.5f;
    public const float SPEED_SCORE_MIN = 0f;
    public const float SPEED_SCORE_MAX = 1f;
    public const int REPEAT_POOL_SIZE = 5;
    public const float WORLD_TO_SCORE_SCALE = 0.1f;

    // Shadow, effects and commentary.
    public const float SHADOW_STRETCH_X_FACTOR = 1f;
    public const float SHADOW_STRETCH_Z_FACTOR = 2f;
    public const float SHADOW_STRETCH_X_OFFSET = 10f;
    public const float SHADOW_STRETCH_Z_OFFSET = 10f;
    public const int BAIL_FX_COUNT = 5;
    public const int INACTIVE_FX_COUNT = 5;
    public const int TRICK_FX_COUNT = 5;
    public const int SKATE_BOARD_VO_COUNT = 8;

    // Camera.
    public const float CAM_SPEED_FX_DIST = 0f;
    public const float CAM_SPEED_FX_TIME = 0f;
    public const float INTRO_CAM_TIME = 3f;
    public const float INTRO_CAM_SPEED = 10f;
    public const float INTRO_CAM_FOV = 45f;

    // Audio.
    public const float MUSIC_VOL_FACTOR = 1f;
    public const float VO_VOL_FACTOR = 0.5f;
}
