/*
 * Builds the female look rows by driving one LookTable from top to bottom. Slot sets the type and
 * season that later Add and AddShades calls stamp on their rows, so what a row means depends on
 * the nearest Slot call above it. ItemTable.Rows takes the list over unsorted, which makes
 * statement order part of the data. Slots are therefore reopened further down, where later ids
 * extend them without displacing their first row. Ids are written by hand, are unique within this
 * table and run from 1 to 294 with gaps.
 */
using static Daro.Game.GameData.SkinType;

namespace Daro.Game.Catalogue;

/// <summary>The look parts of female characters. Order matters: a slot's first row is its default.</summary>
internal static class FemaleLooks
{
    /// <summary>
    /// Each call fills a new table with new SkinItem objects before it returns, so the rows are
    /// complete by the time a caller enumerates them.
    /// </summary>
    public static IEnumerable<SkinItem> Rows()
    {
        var table = new LookTable(Gender.Female);

        table.Slot(Eyes);
        // Id 1 must stay ahead of the other eyes to remain first in its slot; 145 and up are
        // appended later for that reason. With no price or level passed, the row gets prices of 0
        // and level 1.
        table.Add(1, "female_eye1");
        table.Add(2, "female_eye2");

        table.Slot(Mouth);
        // The third argument is the colour. The mouths from 246 on leave it out, so their Color is
        // null.
        table.Add(3, "female_mouth", "kirmizi");
        table.Add(4, "female_mouth2", "kirmizi");
        table.Add(5, "female_mouth3", "kirmizi");

        table.Slot(Hair);
        // One call writes seven free rows, here ids 6 to 12 with colours female_hair1 to
        // female_hair7. The next run has to start at 13 or later, or the two would share ids.
        table.AddShades(6, "female_hair");
        table.AddShades(13, "female_hair2");

        table.Slot(EyeBrow);
        // AddShades builds the colour from the gender and not from the model, so eyebrows use the
        // hair colours: id 22 pairs female_eyebrow1 with female_hair1, and id 28 pairs it with
        // female_hair7.
        table.AddShades(22, "female_eyebrow1");
        table.AddShades(29, "female_eyebrow2");

        table.Slot(Hat);
        // Rows may share a model and differ by colour, as 46 and 47 do, and each still needs its
        // own id and price. First place in a slot depends on position, not on price: this row
        // leads the hats at 100 coins.
        table.Add(46, "female_beanie2", "beanie2", coins: 100);
        table.Add(47, "female_beanie2", "beanie", coins: 75);
        table.Add(48, "female_beanieloose", coins: 60);
        table.Add(49, "female_bearhood1", "bearhood2", coins: 65);
        table.Add(50, "female_bearhood1", "bearhood", coins: 50);
        table.Add(51, "female_bowloerhat", "bowloerhat", coins: 120);
        table.Add(52, "female_bowloerhat", "bowloerhat2", coins: 95);
        table.Add(53, "female_bunnybeanie2", "bunnybeanie2", coins: 70);
        table.Add(54, "female_bunnybeanie2", "bunnybeanie", coins: 55, level: 39);
        table.Add(55, "female_cap2", "cap", coins: 80);
        table.Add(56, "female_cap2", "cap2", coins: 90);
        table.Add(57, "female_chullohat3", "chullohat", coins: 200);
        table.Add(58, "female_chullohat3", "chullohat2", coins: 105);
        table.Add(59, "female_clochehat3", "clochehat2", coins: 150, level: 15);
        table.Add(60, "female_clochehat3", "clochehat", coins: 110);
        table.Add(61, "female_floppyhat", "floppyhat2", coins: 175);
        table.Add(62, "female_floppyhat", "floppyhat3", coins: 115);
        table.Add(63, "female_floppyhat", "floppyhat", coins: 165);
        table.Add(64, "female_headbandana3", "headbandana2", coins: 160);
        table.Add(65, "female_headbandana3", "headbandana", coins: 125);
        table.Add(66, "female_newsboycap", "newsboycap2", coins: 190);
        table.Add(67, "female_newsboycap", "newsboycap3", coins: 130);
        table.Add(68, "female_newsboycap", "newsboycap", coins: 155, level: 21);
        table.Add(69, "female_plungerhat", coins: 195, level: 46);
        table.Add(70, "female_sonofmanhat", coins: 170, level: 17);
        table.Add(71, "female_ushanka", coins: 135);

        table.Slot(LowerWear);
        table.Add(72, "female_baggypants3", "female_baggypants3", coins: 135);
        table.Add(73, "female_baggypants3", "female_baggypants2", coins: 140);
        table.Add(74, "female_baggypants3", "female_baggypants", coins: 55, level: 2);
        table.Add(75, "female_flaredpants3", "female_flaredpants", coins: 130);
        table.Add(76, "female_flaredpants3", "female_flaredpants3", coins: 120, level: 9);
        table.Add(77, "female_longskirt4", coins: 60);
        // The same colour name serves several models: female_skinnyjeans is also used by 83 and
        // 87. The icon sets Preview apart from the colour, so 78 and 83 get different previews,
        // while 87 passes none and its Preview is null.
        table.Add(78, "female_minijeans4", "female_skinnyjeans", coins: 70, level: 24, icon: "female_minijeans");
        table.Add(79, "female_minijeans4", "female_skinnyjeans2", coins: 75, icon: "female_minijeans2");
        table.Add(80, "female_minijeans4", "female_skinnyjeans3", coins: 80, icon: "female_minijeans3");
        table.Add(81, "female_pantsbelt3", "female_pantsbelt", coins: 115);
        table.Add(82, "female_pantsbelt3", "female_pantsbelt2", coins: 105);
        table.Add(83, "female_regularjeans", "female_skinnyjeans", coins: 100, icon: "female_regularjeans1");
        table.Add(84, "female_regularjeans", "female_skinnyjeans2", coins: 125, icon: "female_regularjeans2");
        table.Add(85, "female_regularjeans", "female_skinnyjeans3", coins: 110, icon: "female_regularjeans3");
        table.Add(86, "female_shorts3", coins: 50);
        table.Add(87, "female_skinnyjeans5", "female_skinnyjeans", coins: 65);
        table.Add(88, "female_skinnyjeans5", "female_skinnyjeans2", coins: 95);
        table.Add(89, "female_skinnyjeans5", "female_skinnyjeans3", coins: 85);
        table.Add(90, "female_skirtregular3", coins: 50);
        table.Add(91, "female_slashedskirt", coins: 90, level: 36);
        table.Add(92, "female_sweatpantstucked3", coins: 150);
        table.Add(93, "female_yogapants2", coins: 155);
        table.Add(94, "female_yogashorts2", coins: 145);

        table.Slot(Upperwear);
        // Gender comes from the table and not from the model name, so baggycrop3 is still a female
        // row without the prefix.
        table.Add(95, "baggycrop3", "female_baggycrop", coins: 40);
        table.Add(96, "baggycrop3", "female_baggycrop2", coins: 50);
        table.Add(97, "baggyhoodie4", coins: 110);
        table.Add(98, "baggyjacket_buttonupclosed4", coins: 150);
        table.Add(99, "baggytshirt3", "female_baggytshirt3", coins: 140, level: 13);
        table.Add(100, "baggytshirt3", "female_baggytshirt2", coins: 140, level: 33);
        table.Add(101, "baggytshirt3", "female_baggytshirt", coins: 85);
        table.Add(102, "blouse3", "female_blouse", coins: 95);
        table.Add(103, "blouse3", "female_blouse2", coins: 95);
        table.Add(104, "buttonup_skinnyturtleneck2", "female_buttonup_skinnyturtleneck", coins: 140);
        table.Add(105, "buttonupclosed6", coins: 100);
        table.Add(106, "buttonuptshirt2", coins: 80, level: 19);
        table.Add(107, "buttonuptshirt_croptop2", coins: 125, level: 50);
        table.Add(108, "buttonuptshirtclosed3", coins: 95);
        table.Add(109, "buttonuptucked2", "female_buttonuptucked", coins: 100);
        table.Add(110, "buttonuptucked2", "female_buttonuptucked2", coins: 100);
        table.Add(111, "cardigan_blouse2", coins: 145);
        table.Add(112, "collartshirt2", "female_collartshirt", coins: 70);
        table.Add(113, "collartshirt2", "female_collartshirt2", coins: 70);
        table.Add(114, "collartshirt_turtleneck4", "collartshirt_turtleneck4", coins: 90);
        table.Add(115, "hoodie5", coins: 115, level: 43);
        table.Add(116, "hoodie_tshirt2", coins: 90);
        table.Add(117, "jacket_blouse2", "jacket_blouse2", coins: 125);
        table.Add(118, "jacket_blouse2", "jacket_blouse3", coins: 130);
        table.Add(119, "jacket_blouse2", "jacket_blouse", coins: 130);
        table.Add(120, "jacket_buttonup4", "jacket_buttonup", coins: 135);
        table.Add(121, "jacket_buttonup4", "jacket_buttonup2", coins: 145);
        table.Add(122, "jacket_buttonup4", "jacket_buttonup3", coins: 135);
        table.Add(123, "jacket_turtleneck_vest3", coins: 165);
        table.Add(124, "longcoat_hoodie3", coins: 200, level: 25);
        table.Add(125, "regulartshirt4", "regulartshirt", coins: 120, level: 7);
        // Ids are literals, so the jump from 125 to 127 shifts no later row.
        table.Add(127, "skinnysweater2", "skinnysweater2", coins: 160);
        table.Add(128, "skinnysweater2", "skinnysweater", coins: 170);
        table.Add(129, "sportsbra2", coins: 75);
        table.Add(130, "straptop2", coins: 80);
        table.Add(131, "sweaterrolledup2", coins: 110);
        table.Add(132, "sweatshirt_collartshirt3", coins: 155);
        table.Add(133, "turtleneck", coins: 165);
        table.Add(134, "vest_buttonup2", coins: 120);

        table.Slot(Shoes);
        table.Add(135, "female_beeslippers", coins: 110);
        table.Add(136, "female_boots", "female_boots2", coins: 175, level: 11);
        table.Add(137, "female_boots", "female_boots", coins: 190);
        table.Add(138, "female_bunnyslippers", coins: 100, level: 5);
        table.Add(139, "female_sneakers", "female_sneakers", coins: 125);
        table.Add(140, "female_sneakers", "female_sneakers2", coins: 150, level: 29);
        table.Add(141, "female_elegantshoes2", coins: 225);
        table.Add(142, "female_flatshoes3", coins: 200);
        table.Add(143, "female_sandals3", coins: 250);
        table.Add(144, "female_slippershalf", coins: 75);

        // Slot must be called again here, or the eyes below would be stored as Shoes. These rows
        // join the earlier Eyes rows by type, although other slots lie between them in the list.
        table.Slot(Eyes);
        table.Add(145, "female_eye4");
        table.Add(146, "female_eye5");
        table.Add(147, "female_eye6");
        table.Add(148, "female_eye7");
        table.Add(149, "female_eye8");
        table.Add(150, "female_eye9");
        table.Add(151, "female_eye10");
        table.Add(152, "female_eye11");
        table.Add(153, "female_eye12");
        table.Add(154, "female_eye13");
        // Position follows the slot and not the id: 285 closes this block, while 155 to 284 belong
        // to the hair, mouths and eyebrows below.
        table.Add(285, "female_eye3");

        table.Slot(Hair);
        table.AddShades(155, "female_hair3");
        table.AddShades(162, "female_hair4");
        table.AddShades(169, "female_hair5");
        table.AddShades(176, "female_hair6");
        table.AddShades(183, "female_hair7");
        table.AddShades(190, "female_hair8");
        table.AddShades(197, "female_hair9");
        table.AddShades(204, "female_hair10");
        // Shade 1 of this model is written by hand because AddShades takes no price. The colour
        // has to match the name AddShades would build, female_hair1, for the set of seven to be
        // complete.
        table.Add(211, "female_hair11", "female_hair1", coins: 105);
        // Starting at shade 2 gives ids 212 to 217, since the id is 212 + shade - 2. Without the
        // argument the run would repeat shade 1 and reach 218, the first id of the next model.
        table.AddShades(212, "female_hair11", first: 2);
        table.AddShades(218, "female_hair12");
        table.AddShades(225, "female_hair13");
        table.AddShades(232, "female_hair14");
        table.AddShades(239, "female_hair15");

        table.Slot(Mouth);
        table.Add(246, "female_mouth4");
        table.Add(247, "female_mouth5");
        table.Add(248, "female_mouth6");
        table.Add(249, "female_mouth7");

        table.Slot(EyeBrow);
        // Five runs of seven fill 250 to 284 exactly, and 285 is already taken by an eye row, so a
        // longer run would collide with it.
        table.AddShades(250, "female_eyebrow3");
        table.AddShades(257, "female_eyebrow5");
        table.AddShades(264, "female_eyebrow6");
        table.AddShades(271, "female_eyebrow7");
        table.AddShades(278, "female_eyebrow8");

        table.Slot(Upperwear);
        table.Add(286, "baggytshirt3", "female_baggytshirt4");

        table.Slot(LowerWear);
        // A fourth colour for the model of rows 83 to 85, added here under the next id with its
        // own level and preview.
        table.Add(
            287,
            "female_regularjeans",
            "female_skinnyjeans4",
            coins: 175,
            level: 49,
            icon: "female_regularjeans4"
        );

        // The season stays set until the next Slot call, and a call without the second argument
        // clears it to null. An ordinary row added below this point therefore needs its own Slot
        // call first.
        table.Slot(Upperwear, SpecialEventType.Halloween);
        table.Add(288, "female_dracula_top3", "female_dracula_top", diamonds: 20);

        table.Slot(Hat, SpecialEventType.Halloween);
        table.Add(289, "female_skeletonmask", "skeletonmask", diamonds: 20);

        // The slot changes before each seasonal row because they are listed by id, 288 to 294, and
        // not by body part. Moving one without its Slot call would give it the wrong type.
        table.Slot(LowerWear, SpecialEventType.Halloween);
        table.Add(290, "female_skeletonpants", "skeletonpants", diamonds: 10);

        table.Slot(Upperwear, SpecialEventType.Halloween);
        table.Add(291, "female_spider_top3", "female_spider_top", diamonds: 40);

        table.Slot(Hat, SpecialEventType.Halloween);
        // Priced in coins, unlike the other Halloween rows here, which pass diamonds; the price
        // left out stays 0.
        table.Add(292, "pumpkin_hat1", "pumpkin_hat", coins: 300);

        table.Slot(Upperwear, SpecialEventType.Halloween);
        table.Add(293, "skeleton_top1", "skeleton_top", diamonds: 10);

        table.Slot(Hat, SpecialEventType.Halloween);
        table.Add(294, "witch_hat1", "witch_hat", diamonds: 20);

        return table.Rows;
    }
}
