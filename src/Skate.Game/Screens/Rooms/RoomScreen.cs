namespace Skate.Game;

/// <summary>
/// What the character room and the board room share: three tabs whose panels slide in and out, and on each a row of items to
/// browse with arrows or a swipe, some of them locked.
/// </summary>
public abstract partial class RoomScreen : MenuScreen
{
    /// <summary>The item shown is locked.</summary>
    protected bool isLocked;

    protected Node profileGO = null!;
    protected Node buttonsGO = null!;
    protected Node lockPadGO = null!;
    protected Node backBTN = null!;
    protected Node continueBTN = null!;
    protected Node leftArrowBTN = null!;
    protected Node rightArrowBTN = null!;
    protected Node freeExpBTN = null!;

    private StateToggle titleBTN = null!;

    /// <summary>The parts that slide with every panel.</summary>
    private SlidingPart[] m_frame = [];

    private bool m_holdsInputLock;

    public override bool UIHandlesRichRewards => true;

    /// <summary>Seconds of one slide.</summary>
    protected abstract float simulationTime { get; }

    protected abstract PlayerProfile Profile { get; }

    public override void ConfigProfile() => ProfileHeader.Show(prefabGO, Profile);

    /// <summary>Hides or shows the sprites and labels on and below a node.</summary>
    protected static void Hide(Node root, bool hidden)
    {
        foreach (Node node in root.Subtree(includeInactive: true))
        {
            node.Get<Sprite>()?.Hide(hidden);
            node.Get<TextSprite>()?.Hide(hidden);
        }
    }

    /// <summary>Of a list of pictures or descriptions, shows only the one at that path.</summary>
    protected static void ShowOnly(Node list, string path)
    {
        Hide(list, true);
        Hide(list.Child(path) ?? throw new InvalidOperationException($"{list.Path} has no item {path}."), false);
    }

    protected static TextSprite LabelOf(Node panel, string name) => panel.Require(name).Require<TextSprite>();

    protected static void RefuseLockedItem()
    {
        PlaySoundById(UISound.LOCKED_SOUND);
        Popups.ShowSmallInfoPopup(EN_LANG.LOCKED_INFO, EN_LANG.LOCK_TEXT, target: null, doneMethod: null);
    }

    /// <summary>Shows the item that many places on, going round at the ends.</summary>
    protected abstract void Browse(int step);

    /// <summary>Back, with no popup in the way.</summary>
    protected abstract void Leave();

    protected abstract void OnContinue();

    protected override void OnBackKey() => OnBack();

    protected override void OnFrame() => DetectSwipe();

    protected void ConfigCommon()
    {
        profileGO = prefabGO.Require("PROFILE_INFO");
        buttonsGO = prefabGO.Require("BUTTONS");
        lockPadGO = prefabGO.Require("LOCK_PAD");
        titleBTN = prefabGO.Require("TITLES").Require<StateToggle>();
        if (isTV)
            titleBTN.AcceptsInput = false;
        else if (HasAds)
            titleBTN.Hide(true);

        backBTN = Wire("BTN_BACK", nameof(OnBack), buttonsGO);
        continueBTN = Wire("BTN_CONTINUE", nameof(OnContinue), buttonsGO);
        leftArrowBTN = Wire("BTN_LEFT_ARROW", nameof(OnLeftArrow), buttonsGO);
        rightArrowBTN = Wire("BTN_RIGHT_ARROW", nameof(OnRightArrow), buttonsGO);
        freeExpBTN = Wire("BTN_FREE_EXP", nameof(OnRewardVideo), buttonsGO);
        Hide(freeExpBTN, !(HasAds && Ads?.HasRewardSupport() == true));
        m_frame = [SlidingPart.FromLeft(backBTN), SlidingPart.FromLeft(titleBTN.Node, 2f), SlidingPart.FromRight(continueBTN)];
    }

    protected void SlideIn(string title, SlidingPart[] parts)
    {
        titleBTN.SetState(title);
        foreach (SlidingPart part in m_frame.Concat(parts))
            part.SlideIn(simulationTime);
        CallLater(nameof(UnLockInput), simulationTime);
    }

    /// <param name="nextSlideIn">The operation that opens the next panel.</param>
    protected void SlideOut(SlidingPart[] parts, string nextSlideIn)
    {
        CallLater(nextSlideIn, simulationTime);
        foreach (SlidingPart part in m_frame.Concat(parts))
            part.SlideOut(simulationTime);
        CancelCalls(nameof(UnLockInput));
        LockInput();
    }

    // Locks are counted. The room holds one at most, or a slide that cuts another short would leave one for ever.
    protected void LockInput()
    {
        if (!m_holdsInputLock)
            InterfaceManager.Instance?.LockInput();
        m_holdsInputLock = true;
    }

    private void UnLockInput()
    {
        if (m_holdsInputLock)
            InterfaceManager.Instance?.UnlockInput();
        m_holdsInputLock = false;
    }

    private void OnBack()
    {
        if (Popups.isActive)
            Popups.OnDone();
        else
            Leave();
    }

    private void OnLeftArrow()
    {
        PlaySoundById(UISound.CHANGE_SELECTION_SOUND);
        Browse(-1);
    }

    private void OnRightArrow()
    {
        PlaySoundById(UISound.CHANGE_SELECTION_SOUND);
        Browse(1);
    }
}
