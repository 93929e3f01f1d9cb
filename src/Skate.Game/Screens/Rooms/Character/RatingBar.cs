namespace Skate.Game;

/// <summary>The bar of one rating: what is paid for, the unpaid points beyond it, and the figure.</summary>
internal sealed class RatingBar(Node group)
{
    private const float LongestPreview = 0.999f;

    private readonly Sprite _preview = group.Require("PREVIEW").Require<Sprite>();
    private readonly Sprite _full = group.Require("FULL").Require<Sprite>();
    private readonly Sprite _empty = group.Require("EMPTY").Require<Sprite>();
    private readonly TextSprite _text = group.Require("TEXT").Require<TextSprite>();

    /// <param name="preview">The value includes unpaid points; the full part stays as it is.</param>
    public void Draw(float value, bool preview)
    {
        float share = value / Rating.Top;
        if (preview)
            share = Scalar.Clamp(share, 0f, LongestPreview);
        _preview.Hide(!preview);
        (preview ? _preview : _full).KeepLeftShare(share);
        _empty.KeepRightShare(1f - share);
        _text.Text = $"{Scalar.Round(value)}%";
    }
}
