/*
 * Holds the texts about gear as fixed tables, with no logic and no link to what the player owns.
 * Decks, trucks and wheels are found by position, outfits and shoes by a key of a digit and a
 * letter. Both ways of counting match GearModels, which takes positions from 0 for the first three
 * and such a key for shoes. The texts describe colours and pictures, so a changed texture needs
 * its note changed as well.
 */
namespace Skate.Content.Rooms;

/// <summary>What the rooms say about each item. Gear changes only the look, so no note promises more.</summary>
internal static class GearNotes
{
    /// <summary>
    /// Thirteen notes, at positions 0 to 12; reading past the end throws. GearModels.AddDeck turns
    /// position 0 into BOARD_1, so a note and its texture agree only while both keep the same
    /// order. The first and last notes also speak of their own place, as the deck to start on and
    /// the last one to find, and would become untrue if the list were reordered or extended.
    /// </summary>
    public static readonly string[] Decks =
    [
        "Seven plies of maple in team orange, with the name down the middle. The deck that every Korvel rider starts on.",
        "Flames from tail to nose, for the days when everything lands first try.",
        "Blue tiles, a life ring and a fin. Drawn for everyone who has looked at a pool and wished it dry.",
        "Hopscotch squares in bright chalk. School is out, and the yard is all yours.",
        "A pink neon sign on midnight blue. The rooms are full, but the parking lot is free.",
        "One palm, one sinking sun and the last good light of a long session.",
        "Towers with the lights still on. They built the ledges; you found the use for them.",
        "Traffic lights on a checkered flag. Red, amber or green, they all mean go.",
        "A crowned skull on rusty plate, for whoever rules the heap.",
        "Black and yellow stripes with a high-voltage sign. Bystanders have been warned.",
        "A bright umbrella in a downpour. Bad weather only moves the session indoors.",
        "A purple owl under a thin moon, for riders who start when the park closes.",
        "Four big waves under a red sun. The last deck to find, and the best view.",
    ];

    /// <summary>
    /// Five notes, at positions 0 to 4. Position 4, the rusty pair, goes with TRUCKS_5 in
    /// GearModels.AddTruck. A note inserted in the middle would shift all those after it to the
    /// wrong texture, so new ones belong at the end.
    /// </summary>
    public static readonly string[] Trucks =
    [
        "Bare polished metal on orange bushings. No paint to lose on your first grind.",
        "Black all over with road-line yellow lettering and bushings to match.",
        "Golden hangers on brick-red plates. They catch the evening light in every flip.",
        "Subway blue on white plates, with red bushings. Next stop: the handrail.",
        "Dug out from under a heap of old cars. More rust than paint, and still straight.",
    ];

    /// <summary>
    /// Twelve notes, at positions 0 to 11, in step with WHEELS_1 to WHEELS_12. As with the other
    /// arrays, readonly protects only the reference: an entry could still be overwritten by any
    /// code that reaches this class, and would stay so for the whole run.
    /// </summary>
    public static readonly string[] Wheels =
    [
        "Plain white with black rays and an orange core. They go with everything.",
        "Road black with yellow dashes. They never look dirty.",
        "Cherry red with white spots and a green stalk of a core.",
        "Pool-water blue with dark ripples. You can almost smell the deep end.",
        "Hot pink with lime lightning. Visible from the far side of the freeway.",
        "Cab yellow with a checkered band. Always in a hurry.",
        "Acid green with a warning sign. Nobody asks what was in the barrel.",
        "Deep purple with a bunch of pale spots around a green core.",
        "Red rings on white, for landing right on the bolts.",
        "The color of warm sand, with a sea-green core and a row of shark's teeth.",
        "Reef orange with white petals, straight from the shallows.",
        "Ocean blue with curling surf. Once they have you, they do not let go.",
    ];

    /// <summary>
    /// Sixteen notes, with keys from 1 to 8, each with an A and a B. Keys must match exactly,
    /// including the capital letter: "4b" is not found, and reading it with the indexer throws.
    /// Because the entries are set through the indexer, a key written twice would raise no error;
    /// the later text would silently replace the earlier one.
    /// </summary>
    public static readonly Dictionary<string, string> Outfits = new()
    {
        ["1A"] = "The orange team shirt and blue jeans that Jory wore to sign his first contract.",
        ["1B"] = "A white jersey with blue sleeves and the number 16, over khaki pants.",
        ["2A"] = "A teal team shirt with a yellow bolt, charcoal pants and a navy cap.",
        ["2B"] = "Midnight purple with a star, gray jeans and a white cap. Made for the late session.",
        ["3A"] = "Red flannel worn open over an old shirt, with dark jeans. Smells of campfire.",
        ["3B"] = "Green flannel and brown cargo pants, for spots that need the snow swept off.",
        ["4A"] = "A white tank top with a rose that Rire drew herself, and ripped black jeans.",
        ["4B"] = "Stage purple with a golden swallow, faded jeans and freshly dyed hair.",
        ["5A"] = "A yellow hoodie with a speaker on it, and track pants. Loud from a distance.",
        ["5B"] = "A purple hoodie with teal sleeves and a crown, for the king of the street party.",
        ["6A"] = "A black skull tank top and red plaid pants. They have survived every front row.",
        ["6B"] = "Red and black stripes, torn pants and a mohawk dyed yellow.",
        ["7A"] = "A sky-blue racing top with pink chevrons, and pads for when it goes wrong.",
        ["7B"] = "White, red and black, with the number that made Zedadu famous.",
        ["8A"] = "A blue work shirt straight from under a car, with olive cargo shorts.",
        ["8B"] = "Racing red with a checkered band. Vedov can change four wheels in a minute.",
    };

    /// <summary>
    /// Has the same sixteen keys as Outfits, but the two are separate tables, so a new key has to
    /// be added to each. The key is also the pair that GearModels.AddShoe expects: "4B" finds the
    /// purple shoes' note here and the texture "shoes/SHOES_4B" there.
    /// </summary>
    public static readonly Dictionary<string, string> Shoes = new()
    {
        ["1A"] = "Charcoal suede on a white sole. The pair that wore down every curb in town.",
        ["1B"] = "Clean white with a blue flash and a gum sole, saved for finals.",
        ["2A"] = "Jory's own model: bright red with a white toe cap.",
        ["2B"] = "Black on black with a violet flash. Quiet enough for after closing time.",
        ["3A"] = "Brown suede on a gum sole, as good on gravel as on grip tape.",
        ["3B"] = "Honey-colored work shoes with a dark toe cap. Built to last the winter.",
        ["4A"] = "Black canvas with a flash in tattoo red.",
        ["4B"] = "Purple with a golden flash, for going from the stage to the street.",
        ["5A"] = "Box-fresh white with a red flash. Vezore cleans them after every set.",
        ["5B"] = "Teal and pink, mixed just right.",
        ["6A"] = "Heavy, black and capped at the toe. Equally at home in the pit.",
        ["6B"] = "Oxblood with a steel-gray flash, held together by attitude.",
        ["7A"] = "White on a pink sole with a blue flash. They look fast standing still.",
        ["7B"] = "Red with a black flash, for riding at the end of the dial.",
        ["8A"] = "Tire black with a flash of flame orange.",
        ["8B"] = "Black and white squares down both sides. First across the line.",
    };
}
