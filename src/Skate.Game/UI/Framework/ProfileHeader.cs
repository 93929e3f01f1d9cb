namespace Skate.Game;

/// <summary>The player's name and EXP in the corner of a screen.</summary>
public static class ProfileHeader
{
    public static void Show(Node layout, PlayerProfile profile)
    {
        Node info = layout.Require("PROFILE_INFO");
        info.SetText("NAME", $"NAME: {profile.Name}");
        info.SetText("PTS", $"{profile.ExpPoint} EXP");
    }

    /// <summary>Writes into the label of that name below a part of a layout, shown or not.</summary>
    public static void SetText(this Node part, string label, string text) =>
        part.Require(label).Require<TextSprite>().Text = text;
}
