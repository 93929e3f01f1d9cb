namespace Skate.Game;

/// <summary>Gives the labels on its node the text of a key.</summary>
public sealed class LocalizedSpriteText : Component
{
    public string key = "";

    private TextSprite? textSprite;
    private SpriteTextNew? textSpriteNew;

    public void Refresh()
    {
        string text = Localization.Text(key);
        textSprite.OrNull()?.Text = text;
        textSpriteNew.OrNull()?.Text = text;
    }

    protected override void OnCreated() => (textSprite, textSpriteNew) = (Node.Get<TextSprite>(), Node.Get<SpriteTextNew>());

    protected override void OnStarted() => Refresh();
}
