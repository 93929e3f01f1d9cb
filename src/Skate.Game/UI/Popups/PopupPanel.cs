namespace Skate.Game;

public enum PopupType
{
    InfoPopup,
    InputPopup,
    QueryPopUp,
    OfferWall,
    NoPopUp,
}

/// <summary>Which pair of the shared button row is shown, and so what the back keys answer.</summary>
public enum eActiveButton
{
    SmallConfirm,
    NormalConfirm,
    YesNo,
    None,
}

public delegate void PopupEventHandler();

/// <summary>A popup panel with a title, a body, a close button and a background that covers the screen.</summary>
internal sealed class PopupPanel
{
    private static readonly Vector2 CloseTouchScale = new(2f, 2f);

    private readonly Button _background;
    private readonly TextSprite _title;
    private readonly SpriteTextNew _body;
    private readonly float _bodyAboveButtons;
    private readonly float _bodyAlone;

    public PopupPanel(Node layout, string name)
    {
        Node = layout.Require(name);
        _background = Node.Require("BG_LAYER").Require<Button>();
        _title = Node.Require("TITLE_TEXT").Require<TextSprite>();
        _body = Node.Require("BODY_TEXT").Require<SpriteTextNew>();
        (_bodyAboveButtons, _bodyAlone) = (_body.Node.LocalPosition.Y, Node.Require("BODY_ALONE").LocalPosition.Y);
        Close = Node.Require("BTN_CLOSE").Require<Button>();
        Close.TouchScale = CloseTouchScale;
    }

    public Node Node { get; }
    public Button Close { get; }

    public void SetTexts(string title, string body, bool aboveButtons)
    {
        (_title.Text, _body.Text) = (title.ToUpperInvariant(), body.ToUpperInvariant());
        _body.Node.LocalPosition = _body.Node.LocalPosition.WithY(aboveButtons ? _bodyAboveButtons : _bodyAlone);
    }

    /// <summary>Set for every popup, so that none inherits a way out from the one before it.</summary>
    public void SetExits(PopUpController service, bool byButton, bool byBackground)
    {
        Close.Hide(!byButton);
        Close.Wire(service, nameof(service.OnDone));
        _background.Wire(service, byBackground ? nameof(service.OnDone) : null);
    }
}
