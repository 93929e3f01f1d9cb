using Skate.Content.Rooms;
using Skate.Game;

namespace Skate.Content.Layouts;

/// <summary>Draws the picture on a card of the tutorial, about the origin and about 9 wide and 6.5 high.</summary>
internal delegate void Illustration(Layout place);

/// <summary>The tutorial's pictures, made of what the player is about to meet.</summary>
internal static class Illustrations
{
    /// <summary>Small models fit between the page and the popups.</summary>
    private const float ModelZ = -2.3f;

    public static Illustration Emblem(Icon icon) => place =>
    {
        Layout badge = Burst(place);
        badge.Icon(Icon.Disc, 0f, 0f, 4.9f, Theme.Ink);
        badge.Icon(icon, 0f, 0f, 2.7f);
    };

    /// <summary>A photograph of a track, with an icon pinned to its corner.</summary>
    public static Illustration Photo(int track, Icon icon) => place =>
    {
        const float width = 7.8f, height = 5.2f;
        Layout photo = place.Turned(0f, 0f, track % 2 == 0 ? 2f : -2f);
        photo.Box(0f, 0f, width + 0.3f, height + 0.3f, Theme.Paper);
        photo.Image(Art.OfTrack(TrackRules.All[track].Scene), 0f, 0f, width, height);
        Layout pin = place.Unstretched(-3.5f, -1.9f);
        pin.Icon(Icon.Disc, 0f, 0f, 2.3f, Theme.Ink);
        pin.Icon(icon, 0f, 0f, 1.25f, Theme.Gold);
    };

    /// <param name="rise">Lifts a pose that is not in the air to the middle of the picture.</param>
    public static Illustration Rider(Snapshot shot, float rise = 0f) => place =>
    {
        Sun(place);
        place.Skater(shot, 0f, rise, ModelZ, 0.32f);
    };

    /// <summary>A fan of decks with their art to the viewer.</summary>
    public static Illustration Decks(params int[] decks) => place =>
    {
        Sun(place);
        Node fan = place.Group("decks", z: ModelZ).Unstretched().Node;
        foreach ((int index, int deck) in decks.Index())
        {
            float side = index - (decks.Length - 1) / 2f;
            Node model = fan.AddChild("deck", new Vector3(2f * side, -0.2f * MathF.Abs(side), 0.5f * MathF.Abs(side)));
            model.LocalRotation = Rot.About(Vec.Forward, -14f * side) * GearModels.ArtToViewer;
            model.LocalScale = new Vector3(0.66f);
            GearModels.AddDeck(model, deck);
        }
    };

    /// <summary>A light ground, on which dark clothes and decks stand out.</summary>
    private static void Sun(Layout place) => Burst(place).Icon(Icon.Disc, 0f, 0f, 5.8f, Theme.Gold);

    private static Layout Burst(Layout place)
    {
        Layout burst = place.Unstretched();
        burst.Image(Art.Spray, 0f, 0f, 6.8f, 6.8f, Theme.Accent);
        return burst;
    }
}
