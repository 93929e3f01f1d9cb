/*
 * Lays out the room for decks, trucks and wheels, under the prefix "SKATE_MOD_". `Frame` supplies
 * the surroundings and the stage buttons, and `Panel` then builds the same structure for each kind
 * of gear: showcases with models on one side, a card with notes on the other. The notes set how
 * many products there are, and the function passed as `show` adds the models for each. Trucks get
 * a second card for their tightness.
 */
using Skate.Content.Layouts;
using Skate.Game;
using static Skate.Content.Rooms.RoomLayout;

namespace Skate.Content.Rooms;

internal sealed class BoardRoomLayout : IContentSource
{
    private const float CardBottom = -3.2f, StatusRow = -2f;

    public void Register(Catalog catalog) => Layout.Register(catalog, "SKATE_MOD_", Build);

    private static void Build(Layout ui)
    {
        Layout buttons = Frame(
            ui, "BOARD ROOM", ["BOARD", "TRUCKS", "WHEELS"],
            ("BOARD_BTN", "DECK", Icon.Board), ("TRUCKS_BTN", "TRUCKS", Icon.Truck), ("WHEELS_BTN", "WHEELS", Icon.Wheel));
        StageButton(buttons, "BTN_BUY_PTS", "SHOP", Icon.Cart);
        Panel(ui.Group("UPGRADE_BOARD"), GearNotes.Decks, ShowDeck);
        Tightness(Panel(ui.Group("UPGRADE_TRUCKS"), GearNotes.Trucks, ShowTrucks));
        Panel(ui.Group("UPGRADE_WHEELS"), GearNotes.Wheels, ShowWheels);
    }

    /// <summary>Returns the part that slides in from the right.</summary>
    private static Layout Panel(Layout panel, string[] notes, Action<Layout, int> show)
    {
        Layout products = panel.Group("PRODUCT_LIST"), card = panel.Group("UI_COMPO");
        TitledCard(card, CardBottom);
        Layout descriptions = card.Group("DESC_LIST");
        foreach ((int index, string note) in notes.Index())
        {
            // The showcase and the description of a product carry the same number in two lists,
            // counted from 1, while the models are asked for by `index` from 0. Both lists must
            // stay in step.
            show(Showcase(products, $"{index + 1}"), index);
            Layout item = descriptions.Group($"{index + 1}");
            item.Text(note, TextLeft, 2.8f, Description.Wrapped(TextWidth));
            Pips(item, index, notes.Length, TextLeft, StatusRow - 0.3f);
        }
        Owned(card, StatusRow);
        card.Button("BTN_UNLOCK", "FIND IT", TextRight - 2.5f, StatusRow, 4.8f, 1.4f, Icon.Flag);
        return card;
    }

    /// <summary>
    /// Built into the card that `Panel` returns, so it moves along with it. It begins at -3.65,
    /// just below `CardBottom`.
    /// </summary>
    private static void Tightness(Layout card)
    {
        const float y = -5.1f;
        card.Card(ColumnX, y, ColumnWidth, 2.9f);
        card.Text("TIGHTNESS", TextLeft, y + 0.2f, TextStyle.Heading.Left.Sized(1f));
        card.Text("LOWER TURNS SHARPER", TextLeft, y - 0.6f, TextStyle.Small.Left.Sized(0.56f));
        card.IconButton("BTN_MINUS", Icon.Left, 8.7f, y - 0.1f, 1.35f);
        // `GetNames` orders the names by value, so taking as many as `MAX_LEVEL` says leaves that
        // end mark out. This holds only while the levels count up from 0 without gaps: with an end
        // mark of 3, the names for 0, 1 and 2 remain.
        card.Choice("TIGHTNESS", 11.85f, y - 0.1f, 4.3f, [.. Enum.GetNames<TruckLevel>().Take((int)TruckLevel.MAX_LEVEL)]);
        card.IconButton("BTN_PLUS", Icon.Right, 15f, y - 0.1f, 1.35f);
    }

    private static void ShowDeck(Layout showcase, int index)
    {
        // `grip` turns the deck a further 200 degrees about its own axis before the shared tilt is
        // applied, so the two copies show different sides.
        Quaternion art = Rot.About(Vec.Forward, -10f) * GearModels.ArtToViewer, grip = art * Rot.About(Vec.Forward, 200f);
        // As in the other showcases, the copy with the larger z stands behind and is drawn
        // smaller, and the one with the negative z stands in front.
        GearModels.AddDeck(Exhibit(showcase, new Vector3(2.5f, -0.2f, 2f), grip, 1.35f), index);
        GearModels.AddDeck(Exhibit(showcase, new Vector3(-1.1f, 0f, -2f), art, 1.55f), index);
    }

    private static void ShowTrucks(Layout showcase, int index)
    {
        GearModels.AddTruck(Exhibit(showcase, new Vector3(0f, 2.7f, 2f), Rot.Euler(-8f, 150f, 0f), 4f), index);
        GearModels.AddTruck(Exhibit(showcase, new Vector3(0f, -2f, -2f), Rot.Euler(-8f, 200f, 0f), 4.6f), index);
    }

    private static void ShowWheels(Layout showcase, int index)
    {
        GearModels.AddWheel(Exhibit(showcase, new Vector3(2.2f, 2f, 4f), Rot.Euler(0f, 52f, 0f), 7f), index);
        GearModels.AddWheel(Exhibit(showcase, new Vector3(-1.1f, -0.9f, -3f), Rot.Euler(0f, 104f, 0f), 10.5f), index);
    }
}
