/*
 * Chooses the colours, and for some clothes the print, in which a catalogue item is dyed. Of is
 * the way in: it sends hair, brows and beards to HairColour, which works from a number at the end
 * of the colour name, gives eyes and mouths plain white, and looks the rest up in Clothes by name.
 * The tables are filled once, when the class is first used, and are only read afterwards. A new
 * garment therefore needs a row in Clothes before it can be coloured, while a new hair shade needs
 * one in HairColours.
 */
using static Daro.Content.Palette;

namespace Daro.Content.Figures.Wardrobe;

/// <summary>The colourways, under a catalogue row's colour name or, where it has none, its model's name.</summary>
internal static class Colourways
{
    /// <summary>
    /// These shades add to those imported from Palette. They must stay above Clothes: static fields
    /// are set in the order they are written, so a shade declared below the table would still be
    /// unset when the table copied it. A field here also hides a Palette colour of the same name.
    /// Charcoal is the first colour in most of its rows, and the second where Camel leads.
    /// </summary>
    private static readonly Color Charcoal = Color.Hex(0x4A4660);
    /// <summary>
    /// Shared by a cardigan and a pair of cargo shorts, so a change here alters both.
    /// </summary>
    private static readonly Color Olive = Color.Hex(0x8A9660);
    /// <summary>
    /// Leads on coats, boots and belted trousers, but is the second colour of turtleneckbaggy,
    /// where it has to show up against Cream.
    /// </summary>
    private static readonly Color Camel = Color.Hex(0xC99A68);
    /// <summary>
    /// Used for jeans alone, in a women's and a men's row that both take Faded second, so the two
    /// shades need enough contrast between them.
    /// </summary>
    private static readonly Color Indigo = Color.Hex(0x46649E);
    /// <summary>
    /// Serves both as the cloth of the palest jeans and as the second colour on Indigo ones;
    /// lightening it changes the two uses at once.
    /// </summary>
    private static readonly Color Faded = Color.Hex(0x93B9E0);

    /// <summary>
    /// Chestnut, raven, blond, ginger, dark brown and silver hair, each with the shade that brows of that colour take,
    /// deeper and a little duller than the hair, as brows are, so that blond brows read as blond and not as mustard and
    /// silver ones stay grey; and the darker shade that edges brows and moustaches in that colour.
    /// </summary>
    private static readonly (int Hair, int Brows, int Edge)[] HairColours =
    [
        (0x93552F, 0x602E15, 0x2E1408),
        (0x3B3248, 0x261B20, 0x120C0E),
        (0xF2CB72, 0xA87A4C, 0x4F2D12),
        (0xDE7638, 0x904019, 0x431708),
        (0x5E3D31, 0x3D2116, 0x1C0F0A),
        (0xD5D3E0, 0x96949C, 0x4A4850),
    ];

    /// <summary>Dyed hair, the seventh colour, leaves brows an ash brown of their own, edged as dark brown hair is.</summary>
    private static readonly (Color Brows, Color Edge) DyedHairsBrows = (Color.Hex(0x66503F), Color.Hex(0x2E221A));

    // csharpier-ignore
    private static readonly Dictionary<string, Colourway> Clothes = new()
    {
        // Women's tops
        ["female_baggycrop"] = new(Rose, Snow, Snow),
        ["female_baggycrop2"] = new(Teal, Cream, Cream, Print.Stripes),
        ["baggyhoodie4"] = new(Lilac, Cream, Cream),
        ["baggyjacket_buttonupclosed4"] = new(Pine, Cream, Mustard),
        ["female_baggytshirt"] = new(Mustard, Cream, Cherry),
        ["female_baggytshirt2"] = new(Charcoal, Slate, Rose),
        ["female_baggytshirt3"] = new(Snow, Sky, Navy, Print.Stripes),
        ["female_baggytshirt4"] = new(Coral, Cream, Cream),
        ["female_blouse"] = new(Cherry, Snow, Snow, Print.Dots),
        ["female_blouse2"] = new(Mint, Snow, Snow, Print.Flowers),
        ["female_buttonup_skinnyturtleneck"] = new(Camel, Charcoal, Cream),
        ["buttonupclosed6"] = new(Sky, Snow, Snow, Print.Pinstripes),
        ["buttonuptshirt2"] = new(Tangerine, Cream, Cherry, Print.Flowers),
        ["buttonuptshirt_croptop2"] = new(Teal, Snow, Cream),
        ["buttonuptshirtclosed3"] = new(Sage, Cream, Cream),
        ["female_buttonuptucked"] = new(Snow, Snow, Steel),
        ["female_buttonuptucked2"] = new(Cherry, Ink, Wine, Print.Plaid),
        ["cardigan_blouse2"] = new(Mustard, Snow, Navy),
        ["female_collartshirt"] = new(Navy, Snow, Snow),
        ["female_collartshirt2"] = new(Butter, Coral, Coral),
        ["collartshirt_turtleneck4"] = new(Plum, Cream, Rose),
        ["hoodie5"] = new(Sky, Snow, Navy),
        ["hoodie_tshirt2"] = new(Cherry, Snow, Mustard),
        ["jacket_blouse"] = new(Denim, Snow, Butter),
        ["jacket_blouse2"] = new(Rose, Snow, Ink),
        ["jacket_blouse3"] = new(Charcoal, Rose, Brass),
        ["jacket_buttonup"] = new(Navy, Snow, Cherry),
        ["jacket_buttonup2"] = new(Wine, Cream, Brass),
        ["jacket_buttonup3"] = new(Sand, Sky, Walnut),
        ["jacket_turtleneck_vest3"] = new(Walnut, Cream, Pine),
        ["longcoat_hoodie3"] = new(Camel, Steel, Snow),
        ["regulartshirt"] = new(Leaf, Snow, Cream),
        ["skinnysweater"] = new(Wine, Rose, Rose),
        ["skinnysweater2"] = new(Cream, Navy, Navy, Print.Stripes),
        ["sportsbra2"] = new(Plum, Mint, Mint),
        ["straptop2"] = new(Mustard, Snow, Snow, Print.Dots),
        ["sweaterrolledup2"] = new(Coral, Cream, Cream, Print.Zigzag),
        ["sweatshirt_collartshirt3"] = new(Pine, Snow, Butter),
        ["turtleneck"] = new(Terracotta, Cream, Butter),
        ["vest_buttonup2"] = new(Lilac, Snow, Plum, Print.Diamonds),

        // Men's tops
        ["baggytshirt"] = new(Charcoal, Slate, Brass, Print.Camouflage),
        ["baggytshirt2"] = new(Mustard, Cream, Cream),
        ["buttonup_tshirt"] = new(Teal, Cream, Pine, Print.Flowers),
        ["buttonup_tshirt2"] = new(Cherry, Snow, Wine, Print.Plaid),
        ["buttonupclosedtucked"] = new(Sky, Snow, Snow, Print.Pinstripes),
        ["buttonupclosedtuckedrolled_tie"] = new(Snow, Snow, Navy),
        ["buttonupmessy"] = new(Ice, Navy, Cherry),
        ["buttonupopen"] = new(Coral, Butter, Cream, Print.Flowers),
        ["buttonupopen2"] = new(Denim, Ice, Faded),
        ["cardigan_buttonup"] = new(Olive, Cream, Wine),
        ["cardigan_tshirt"] = new(Wine, Steel, Cream),
        ["cardigan_tshirt2"] = new(Sand, Navy, Walnut),
        ["coat_turtleneck"] = new(Camel, Charcoal, Mahogany),
        ["hippieshirt"] = new(Tangerine, Rose, Plum, Print.Waves),
        ["hippieshirt2"] = new(Lilac, Mint, Mustard, Print.Waves),
        ["hoodie"] = new(Cherry, Wine, Snow),
        ["hoodie2"] = new(Steel, Teal, Snow),
        ["jacket_buttonup_tshirt"] = new(Denim, Snow, Cherry),
        ["jacket_turtleneck"] = new(Mahogany, Cream, Ink),
        ["longcardigan_sweater"] = new(Slate, Cream, Coral),
        ["regulartanktop1"] = new(Plum, Plum, Mustard),
        ["regulartanktop2"] = new(Leaf, Leaf, Snow),
        ["regulartshirt1"] = new(Navy, Brass, Brass, Print.Diamonds),
        ["regulartshirt2"] = new(Sky, Snow, Snow),
        ["regulartshirt3"] = new(Snow, Cherry, Navy, Print.Stripes),
        ["sweater"] = new(Pine, Cream, Cream, Print.Zigzag),
        ["sweater_buttonup"] = new(Navy, Ice, Sky),
        ["sweater_jacket"] = new(Wine, Cream, Mustard),
        ["sweater_tshirt"] = new(Teal, Snow, Tangerine),
        ["turtleneckbaggy"] = new(Cream, Camel, Cream, Print.Pinstripes),
        ["turtleneckcardigan"] = new(Tangerine, Navy, Cream),
        ["undershirt"] = new(Snow, Steel, Snow, Print.Pinstripes),

        // Bottoms
        ["female_baggypants"] = new(Sage, Cream, Pine),
        ["female_baggypants2"] = new(Plum, Butter, Mustard, Print.Flowers),
        ["female_baggypants3"] = new(Sand, Cream, Walnut),
        ["female_flaredpants"] = new(Terracotta, Cream, Butter),
        ["female_flaredpants3"] = new(Navy, Snow, Brass, Print.Pinstripes),
        ["female_longskirt4"] = new(Pine, Cream, Cream, Print.Flowers),
        ["female_skinnyjeans"] = new(Denim, Ice, Mustard),
        ["female_skinnyjeans2"] = new(Faded, Snow, Snow),
        ["female_skinnyjeans3"] = new(Charcoal, Stone, Stone),
        ["female_skinnyjeans4"] = new(Indigo, Faded, Mustard),
        ["female_pantsbelt"] = new(Camel, Cream, Mahogany),
        ["female_pantsbelt2"] = new(Wine, Rose, Ink),
        ["female_shorts3"] = new(Mustard, Cream, Cream),
        ["female_skirtregular3"] = new(Cherry, Ink, Snow, Print.Plaid),
        ["female_slashedskirt"] = new(Plum, Lilac, Brass),
        ["female_sweatpantstucked3"] = new(Steel, Snow, Coral),
        ["female_yogapants2"] = new(Charcoal, Rose, Rose),
        ["female_yogashorts2"] = new(Teal, Butter, Butter),
        ["skinnyjeans"] = new(Denim, Ice, Mustard),
        ["skinnyjeans2"] = new(Charcoal, Stone, Stone),
        ["skinnyjeans3"] = new(Indigo, Faded, Mustard),
        ["baggyshorts"] = new(Coral, Cream, Cream, Print.Flowers),
        ["baggyshorts2"] = new(Navy, Sky, Sky, Print.Bands),
        ["cargoshorts"] = new(Olive, Pine, Soil, Print.Camouflage),
        ["classicpants"] = new(Navy, Steel, Mahogany, Print.Pinstripes),
        ["classicpants2"] = new(Slate, Steel, Ink),
        ["classicpants3"] = new(Sand, Cream, Walnut),
        ["sweatpants"] = new(Steel, Snow, Snow),
        ["sweatpants3"] = new(Cherry, Snow, Snow),
        ["sweatpants4"] = new(Pine, Butter, Snow),
        ["yogapants"] = new(Charcoal, Lawn, Lawn),

        // Shoes
        ["female_beeslippers"] = new(Mustard, Ink, Ice),
        ["female_bunnyslippers"] = new(Snow, Rose, Rose),
        ["female_boots"] = new(Camel, Cream, Mahogany),
        ["female_boots2"] = new(Wine, Rose, Ink),
        ["female_sneakers"] = new(Teal, Snow, Snow),
        ["female_sneakers2"] = new(Rose, Snow, Snow),
        ["female_elegantshoes2"] = new(Cherry, Butter, Ink),
        ["female_flatshoes3"] = new(Navy, Cream, Sand),
        ["female_sandals3"] = new(Brass, Snow, Walnut),
        ["female_slippershalf"] = new(Lilac, Snow, Plum),
        ["male_beltshoes"] = new(Charcoal, Steel, Ink),
        ["male_beltshoes2"] = new(Walnut, Brass, Soil),
        ["male_beltshoes3"] = new(Wine, Brass, Ink),
        ["male_boots"] = new(Oak, Cream, Soil),
        ["male_sneakers"] = new(Cherry, Snow, Snow),
        ["male_sneakers2"] = new(Snow, Steel, Teal),
        ["male_cowslippers"] = new(Snow, Ink, Rose),
        ["male_flatshoes"] = new(Denim, Cream, Cream),
        ["male_flatshoes2"] = new(Camel, Cream, Mahogany),
        ["male_shoes"] = new(Mahogany, Walnut, Ink),
        ["male_shoes2"] = new(Snow, Ink, Ink),
        ["male_slippers"] = new(Navy, Snow, Sky),

        // Hats
        ["beanie"] = new(Cherry, Cream, Cream),
        ["beanie2"] = new(Teal, Cream, Mustard, Print.Stripes),
        ["beanieloose"] = new(Mustard, Brass, Brass),
        ["female_beanieloose"] = new(Lilac, Plum, Plum),
        ["bearhood"] = new(Walnut, Birch, Birch),
        ["bearhood2"] = new(Snow, Rose, Rose),
        ["bowloerhat"] = new(Charcoal, Cherry, Cherry),
        ["bowloerhat2"] = new(Camel, Mahogany, Mahogany),
        ["bunnybeanie"] = new(Snow, Rose, Rose),
        ["bunnybeanie2"] = new(Sky, Snow, Snow),
        ["cap"] = new(Denim, Cherry, Snow),
        ["cap2"] = new(Cream, Pine, Mustard),
        ["chullohat"] = new(Cherry, Cream, Cream, Print.Zigzag),
        ["chullohat2"] = new(Navy, Sky, Mustard, Print.Diamonds),
        ["clochehat"] = new(Wine, Ink, Rose),
        ["clochehat2"] = new(Sage, Pine, Cream),
        ["floppyhat"] = new(Birch, Cream, Coral),
        ["floppyhat2"] = new(Charcoal, Slate, Snow),
        ["floppyhat3"] = new(Rose, Snow, Snow),
        ["headbandana"] = new(Cherry, Snow, Snow, Print.Dots),
        ["headbandana2"] = new(Navy, Butter, Snow, Print.Flowers),
        ["newsboycap"] = new(Walnut, Sand, Soil, Print.Plaid),
        ["newsboycap2"] = new(Road, Steel, Ink, Print.Pinstripes),
        ["newsboycap3"] = new(Pine, Cream, Mustard),
        ["plungerhat"] = new(Cherry, Oak, Oak),
        ["female_plungerhat"] = new(Coral, Birch, Birch),
        ["sonofmanhat"] = new(Ink, Slate, Slate),
        ["female_sonofmanhat"] = new(Slate, Ink, Ink),
        ["ushanka"] = new(Soil, Sand, Brass),
        ["female_ushanka"] = new(Sky, Snow, Rose),

        // Halloween
        ["female_dracula_top"] = new(Ink, Snow, Cherry),
        ["male_dracula_top"] = new(Ink, Snow, Wine),
        ["female_spider_top"] = new(Ink, Snow, Plum),
        ["male_spider_top"] = new(Ink, Snow, Tangerine),
        ["skeleton_top"] = new(Ink, Cream, Cream),
        ["skeletonpants"] = new(Ink, Cream, Cream),
        ["skeletonmask"] = new(Cream, Ink, Lawn),
        ["pumpkin_hat"] = new(Tangerine, Soil, Pine),
        ["witch_hat"] = new(Ink, Plum, Brass),
    };

    /// <summary>
    /// The key is the row's colour name, and the model's name only when that is null; an empty
    /// colour name would be looked up as it stands. Items with the same key share one colourway, so
    /// editing a row recolours them all. The match is exact, including case and any female_ or
    /// male_ prefix: beanieloose and female_beanieloose are separate rows. A name without a row
    /// throws KeyNotFoundException, and a new SkinType lands in this last case unless it is given
    /// its own.
    /// </summary>
    public static Colourway Of(SkinItem item) =>
        item.Type switch
        {
            SkinType.Eyes or SkinType.Mouth => new(Color.White),
            SkinType.Hair or SkinType.EyeBrow or SkinType.FacialHair => HairColour(item),
            _ => Clothes[item.Color ?? item.PrefabName],
        };

    /// <summary>Hair, beards and brows of one colour share a texture: the hair's own colour, then the brows' and the edge's.</summary>
    private static Colourway HairColour(SkinItem item)
    {
        // Takes the number from the last character alone, by its distance from '0': a name ending
        // in 3 gives 3, but one ending in 10 gives 0, which would index before the start of the
        // table. So the numbers have to stay between 1 and 9. The colour must be present and not
        // empty, since the exclamation mark only quiets the compiler and checks nothing at run
        // time.
        var number = item.Color![^1] - '0';
        // The table's length is the limit, so with six rows 1 to 6 are natural colours and
        // anything higher is dyed. A seventh row would take over number 7 and leave 8 and up for
        // dye.
        if (number <= HairColours.Length)
        {
            // Numbers start at 1 and the array at 0: number 3 reads index 2, the blond row.
            // Reordering the rows would therefore recolour existing items.
            var (hair, brows, edge) = HairColours[number - 1];
            // The item's type plays no part, so hair, brows and beard with the same number get the
            // same three colours, and each kind of shape picks the one it needs.
            return new(Color.Hex(hair), Color.Hex(brows), Color.Hex(edge));
        }
        // Only here does gender matter: women get pink, and any other value gets Denim. That is
        // the Palette shade which clothes use too, so adjusting it for jackets or jeans also
        // changes this hair.
        var dye = item.Gender == Gender.Female ? Color.Hex(0xF291B4) : Denim;
        // Both dyes take the same brows and edge, so only the first colour differs between them.
        return new(dye, DyedHairsBrows.Brows, DyedHairsBrows.Edge);
    }
}
