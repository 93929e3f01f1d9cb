using Skate.Game;

namespace Skate.Content.Layouts;

internal sealed class CongratsLayout : IContentSource
{
    public void Register(Catalog catalog)
    {
        MenuScene.Register<CongratsHandler>(catalog, CONST.CONGRATS, Scenery.Dawn);
        Layout.Register(catalog, "CONGRATS_", Build);
    }

    private static void Build(Layout ui)
    {
        ui.BottomBar();
        ui.Continue();
        int skater = PlayerProfileManager.GetCurrentProfile()?.CharacterProfileID ?? 0;
        ui.Skater(new Snapshot(skater, "grab_method_start", Yaw: 200f, Lean: 18f), -10f, 1.4f, Theme.FigureZ, 0.9f);

        Layout card = ui.Group("message", 6.6f, 0.4f);
        card.Image(Art.Spray, -7.5f, 5.2f, 8f, 8f, Theme.Accent);
        card.Card(0f, 0f, 18.4f, 12.4f);
        card.Group("title", y: 6.2f).Popping().Sticker("CONGRATULATIONS!", 0f, 0f, 1.9f, Theme.Paper, 2f);
        Layout prize = card.Unstretched(y: 1.9f);
        prize.Icon(Icon.Trophy, 0f, 0f, 5f, Theme.Gold);
        foreach (float side in (float[])[-1f, 1f])
        {
            prize.Icon(Icon.Star, side * 3.9f, 0.3f, 2f);
            prize.Icon(Icon.Star, side * 6f, -0.3f, 1.4f, Theme.Accent);
        }
        card.Text("CAREER 100% COMPLETE", 0f, -1.8f, TextStyle.Title.In(Theme.Gold));
        card.Text("Every career goal is yours.\nAll that is left to beat is your own best run.", 0f, -3.9f, TextStyle.Prose);
    }
}
