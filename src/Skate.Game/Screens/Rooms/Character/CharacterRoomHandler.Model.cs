namespace Skate.Game;

// The 3D skater: which one stands in the room, where, and what it does while it waits.
public sealed partial class CharacterRoomHandler
{
    public const string IdleClip = "ui-idle";
    public const int ClipLayer = 1;

    private const string GestureClip = "ui-gesture";
    private const int IdlesPerGesture = 2;

    /// <summary>By skater: the model's local position, and its heading in the world.</summary>
    public static readonly IReadOnlyList<(Vector3 Position, float Yaw)> Placements =
    [
        (new(4.343164f, 1.662846f, -2.035731f), 77.4608f),
        (new(4.343164f, 1.662846f, -2.035731f), 77.4608f),
        (new(4.330402f, 1.905878f, -1.209111f), 38.48f),
        (new(4.130935f, 1.609484f, -1.665355f), 47.21706f),
        (new(4.799886f, 1.998968f, -0.9193285f), 69.50202f),
        (new(4.642262f, 1.584248f, -1.75862f), 59.39228f),
        (new(5.317339f, 1.976753f, -2.194258f), 43.12825f),
        (new(4.619898f, 1.782179f, -0.5415634f), 25.55899f),
    ];

    private Node? characterGO;
    private int prevCharacterIndex = -1;

    /// <summary>Idle clips played since the last gesture.</summary>
    private int idleAnimCount = 1;

    private void PreLoadAssets()
    {
        foreach (Node model in characterModel)
            model.Active = false;
    }

    private void ShowModel()
    {
        Node model = characterModel[characterIndex];

        // Hidden beside the shoes, the skater missed the call that plays the next clip; coming back, it starts again.
        if (characterIndex != prevCharacterIndex || !model.Active)
        {
            characterGO?.Active = false;
            characterGO = model;
            model.Active = true;
            PlayCharacterAnimation();
        }
        idleAnimCount = 1;
        prevCharacterIndex = characterIndex;
        SyncPosition(model);
    }

    private void SyncPosition(Node model)
    {
        (Vector3 position, float yaw) = Placements[characterIndex];
        (model.LocalPosition, model.Rotation) = (position, Rot.Yaw(yaw));
    }

    private void PlayCharacterAnimation()
    {
        if (lockerState == LockerRoomState.ShoesSelection
            || characterGO?.Find("SKATER_ROOT")?.Get<ClipPlayer>() is not { } animator)
            return;
        bool isIdle = idleAnimCount < IdlesPerGesture;
        idleAnimCount = isIdle ? idleAnimCount + 1 : 0;
        string clip = isIdle ? IdleClip : GestureClip;

        ClipState state = animator[clip];
        (state.End, state.Speed, state.Layer) = (ClipEnd.Loop, 1f, ClipLayer);
        animator.BlendTo(clip);
        Log.Info($"{clip} Count: {idleAnimCount} Time: {state.Length}");
        CancelCalls(nameof(PlayCharacterAnimation));
        CallLater(nameof(PlayCharacterAnimation), state.Length);
    }
}
