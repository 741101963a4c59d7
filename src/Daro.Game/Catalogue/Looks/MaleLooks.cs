/*
 * Builds the male look rows with a LookTable created for Gender.Male, which stamps that gender on
 * each row and uses it in the shade colours. Ids start at 1000, well clear of the female table,
 * which ends at 294. Later ids mostly join the block of their slot, so numbers jump inside a
 * block, while 1307 to 1315 reopen slots at the end. ItemTable.Rows keeps this order, so new rows
 * belong after the first row of their slot.
 */
using static Daro.Game.GameData.SkinType;

namespace Daro.Game.Catalogue;

/// <summary>The look parts of male characters. Order matters: a slot's first row is its default.</summary>
internal static class MaleLooks
{
    /// <summary>
    /// The table is filled in full before its list is returned, and a second call builds separate
    /// objects.
    /// </summary>
    public static IEnumerable<SkinItem> Rows()
    {
        var table = new LookTable(Gender.Male);

        table.Slot(Eyes);
        // First in the Eyes slot because of its position; the table compares neither ids nor
        // prices. Leaving out price and level makes the row free at level 1.
        table.Add(1000, "male_eyes2");
        table.Add(1001, "male_eyes3");
        table.Add(1002, "male_eyes4");
        // The id jumps from 1002 to 1125 because 1003 and up belong to other slots. Ids need to be
        // unique, not continuous.
        table.Add(1125, "male_eyes5");
        table.Add(1126, "male_eyes6");
        table.Add(1127, "male_eyes7");
        table.Add(1128, "male_eyes8");
        table.Add(1129, "male_eyes9");
        table.Add(1130, "male_eyes10");
        table.Add(1131, "male_eyes11");

        table.Slot(Mouth);
        // No colour is passed for the male mouths, so Color is null and the models alone tell them
        // apart.
        table.Add(1003, "male_mouth1");
        table.Add(1004, "male_mouth2");
        table.Add(1132, "male_mouth3");
        table.Add(1133, "male_mouth4");
        table.Add(1134, "male_mouth5");
        table.Add(1135, "male_mouth6");

        table.Slot(Hair);
        // Here male_hair1 is the model, while the colours generated for it are male_hair1 to
        // male_hair7. The first row, 1005, thus holds the same text in PrefabName and Color, with
        // two different meanings.
        table.AddShades(1005, "male_hair1");
        table.AddShades(1012, "male_hair4");
        // This run takes 1136 to 1142, and each start below is 7 higher, up to 1199, whose run
        // ends at 1205. Inserting a model between two of them would need ids from elsewhere.
        table.AddShades(1136, "male_hair5");
        table.AddShades(1143, "male_hair8");
        table.AddShades(1150, "male_hair9");
        table.AddShades(1157, "male_hair11");
        table.AddShades(1164, "male_hair12");
        table.AddShades(1171, "male_hair13");
        table.AddShades(1178, "male_hair14");
        table.AddShades(1185, "male_hair15");
        table.AddShades(1192, "male_hair16");
        table.AddShades(1199, "male_hair17");

        table.Slot(EyeBrow);
        // Shades 1 to 4 take ids 1020 to 1023. The model's seven shades are split over two id
        // ranges, so this call stops early and the next one completes the set.
        table.AddShades(1020, "male_eyebrow1", last: 4);
        // The id is 1206 + shade - 5, which gives 1206 to 1208 for shades 5 to 7. Without first: 5
        // the run would repeat shades 1 to 4 and overlap the ids that start at 1209.
        table.AddShades(1206, "male_eyebrow1", first: 5);
        table.AddShades(1209, "male_eyebrow2");
        table.AddShades(1216, "male_eyebrow3");
        table.AddShades(1223, "male_eyebrow5");
        table.AddShades(1230, "male_eyebrow6");
        table.AddShades(1237, "male_eyebrow7");

        table.Slot(Hat);
        // The leading hat costs 150 coins and needs level 5, so a slot's first row is not
        // necessarily free or open from level 1.
        table.Add(1035, "male_beanie6", "beanie2", coins: 150, level: 5);
        table.Add(1036, "male_beanieloose", "beanieloose", coins: 120);
        table.Add(1037, "male_bearhood", "bearhood", coins: 450, level: 15);
        table.Add(1038, "male_bearhood", "bearhood2", coins: 470, level: 16);
        table.Add(1039, "male_bowloerhat", "bowloerhat", coins: 270, level: 9);
        table.Add(1040, "male_bowloerhat", "bowloerhat2", coins: 250, level: 8);
        table.Add(1041, "male_bunnybeanie3", "bunnybeanie", coins: 300, level: 16);
        table.Add(1042, "male_bunnybeanie3", "bunnybeanie2", coins: 320, level: 17);
        table.Add(1043, "male_cap", "cap", coins: 100);
        table.Add(1044, "male_cap", "cap2", coins: 190, level: 11);
        table.Add(1045, "male_chullohat2", "chullohat", coins: 155);
        table.Add(1046, "male_chullohat2", "chullohat2", coins: 145);
        table.Add(1047, "male_clochehat2", "clochehat", coins: 230, level: 9);
        table.Add(1048, "male_clochehat2", "clochehat2", coins: 250, level: 10);
        table.Add(1049, "male_headbandana2", "headbandana", coins: 325, level: 17);
        table.Add(1050, "male_headbandana2", "headbandana2", coins: 330, level: 17);
        table.Add(1051, "male_newsboycap", "newsboycap", coins: 260, level: 16);
        table.Add(1052, "male_newsboycap", "newsboycap2", coins: 240, level: 14);
        table.Add(1053, "male_newsboycap", "newsboycap3", coins: 250, level: 15);
        table.Add(1054, "male_plungerhat", "plungerhat", coins: 195, level: 10);
        table.Add(1055, "male_sonofmanhat", "sonofmanhat", coins: 170, level: 7);
        table.Add(1056, "male_ushanka", "ushanka", coins: 135);
        // A second colour of the model in row 1035. Placed at the end of the block, it leaves 1035
        // first in the slot.
        table.Add(1119, "male_beanie6", "beanie", coins: 140, level: 4);

        table.Slot(LowerWear);
        // The colour skinnyjeans is shared with the models of 1066 and 1067, so this row passes an
        // icon to give it a Preview of its own. Rows without an icon leave Preview null.
        table.Add(1057, "male_baggyjeans4", "skinnyjeans", coins: 280, level: 10, icon: "male_baggyjeans1");
        table.Add(1058, "male_baggyjeans4", "skinnyjeans2", coins: 275, level: 9, icon: "male_baggyjeans2");
        table.Add(1059, "male_baggyshorts2", "baggyshorts", coins: 70);
        table.Add(1060, "male_baggyshorts2", "baggyshorts2", coins: 60);
        // This row and the next use one colour, cargoshorts, on two models. The icon here repeats
        // the colour name, so the shorts below need male_cargoshorts to have a different preview.
        table.Add(1061, "male_cargopants3", "cargoshorts", coins: 320, level: 14, icon: "cargoshorts");
        table.Add(1062, "male_cargoshorts4", "cargoshorts", coins: 80, icon: "male_cargoshorts");
        table.Add(1063, "male_classicpants4", "classicpants", coins: 400, level: 12);
        table.Add(1064, "male_classicpants4", "classicpants2", coins: 200, level: 6);
        table.Add(1065, "male_classicpants4", "classicpants3", coins: 85);
        table.Add(1066, "male_shortjeans3", "skinnyjeans", coins: 105, icon: "male_shortjeans");
        table.Add(1067, "male_skinnyjeans4", "skinnyjeans", coins: 115);
        table.Add(1068, "male_skinnyjeans4", "skinnyjeans2", coins: 225, level: 9);
        table.Add(1069, "male_sweatpants4", "sweatpants", coins: 120, level: 2);
        table.Add(1070, "male_sweatpants4", "sweatpants3", coins: 230, level: 8);
        table.Add(1071, "male_sweatpants4", "sweatpants4", coins: 140);
        table.Add(1072, "male_yogapants2", "yogapants", coins: 145);
        table.Add(1073, "male_yogashorts2", "yogapants", coins: 135, icon: "yogashorts");
        table.Add(1118, "male_shortjeans3", "skinnyjeans2", coins: 250, level: 13, icon: "male_shortjeans2");

        table.Slot(Upperwear);
        // These models carry no gender prefix; the table supplies Gender.Male. Colours such as
        // hoodie2 are given in full, as Add stores the text unchanged.
        table.Add(1074, "baggytshirt5", "baggytshirt", coins: 500, level: 16);
        table.Add(1075, "buttonup_tshirt5", "buttonup_tshirt", coins: 240, level: 9);
        table.Add(1076, "buttonup_tshirt5", "buttonup_tshirt2", coins: 250, level: 9);
        table.Add(1077, "buttonupclosedtucked2", "buttonupclosedtucked", coins: 159, level: 7);
        table.Add(1078, "buttonupclosedtuckedrolled_tie3", "buttonupclosedtuckedrolled_tie", coins: 300, level: 8);
        table.Add(1079, "buttonupmessy3", "buttonupmessy", coins: 400, level: 10);
        table.Add(1080, "buttonupopen3", "buttonupopen", coins: 175, level: 19);
        table.Add(1081, "buttonupopen3", "buttonupopen2", coins: 185);
        table.Add(1082, "cardigan_buttonup3", "cardigan_buttonup", coins: 185, level: 5);
        table.Add(1083, "cardigan_tshirt2", "cardigan_tshirt", coins: 180, level: 5);
        table.Add(1084, "cardigan_tshirt2", "cardigan_tshirt2", coins: 190, level: 5);
        table.Add(1085, "coat_turtleneck3", "coat_turtleneck", coins: 400, level: 17);
        table.Add(1086, "hippieshirt4", "hippieshirt", coins: 290, level: 11);
        table.Add(1087, "hippieshirt4", "hippieshirt2", coins: 280, level: 11);
        table.Add(1088, "hoodie6", "hoodie", coins: 220, level: 6);
        table.Add(1089, "hoodie6", "hoodie2", coins: 230, level: 6);
        table.Add(1090, "jacket_buttonup5", "jacket_buttonup", coins: 450, level: 12);
        table.Add(1091, "jacket_buttonup_tshirt3", "jacket_buttonup_tshirt", coins: 300, level: 12);
        table.Add(1092, "jacket_turtleneck3", "jacket_turtleneck", coins: 320, level: 12);
        table.Add(1093, "longcardigan_sweater3", "longcardigan_sweater", coins: 360, level: 14);
        table.Add(1094, "regulartanktop2", "regulartanktop1", coins: 750, level: 18);
        table.Add(1095, "regulartanktop2", "regulartanktop2", coins: 50);
        table.Add(1096, "regulartshirt5", "regulartshirt1", coins: 700, level: 17);
        table.Add(1097, "regulartshirt5", "regulartshirt2", coins: 45);
        table.Add(1098, "regulartshirt5", "regulartshirt3", coins: 200, level: 7);
        table.Add(1099, "sweater5", "sweater", coins: 195, level: 8);
        table.Add(1100, "sweater_buttonup3", "sweater_buttonup", coins: 440, level: 16);
        table.Add(1101, "sweater_jacket3", "sweater_jacket", coins: 190, level: 5);
        table.Add(1102, "sweater_tshirt4", "sweater_tshirt", coins: 900, level: 15);
        table.Add(1103, "turtleneckbaggy3", "turtleneckbaggy", coins: 190, level: 8);
        table.Add(1104, "turtleneckcardigan3", "turtleneckcardigan", coins: 200, level: 6);
        table.Add(1105, "undershirt3", "undershirt", coins: 35);

        table.Slot(Shoes);
        table.Add(1106, "male_beltshoes", "male_beltshoes2", coins: 200, level: 11);
        table.Add(1107, "male_beltshoes", "male_beltshoes3", coins: 220, level: 12);
        table.Add(1108, "male_boots", "male_boots", coins: 230, level: 13);
        table.Add(1109, "male_sneakers2", "male_sneakers", coins: 125);
        // The text male_sneakers2 is the model in both sneaker rows and also the colour of this
        // one, so a rename has to treat the two arguments separately.
        table.Add(1110, "male_sneakers2", "male_sneakers2", coins: 150, level: 29);
        table.Add(1111, "male_cowslippers", "male_cowslippers", coins: 200, level: 6);
        table.Add(1112, "male_flatshoes2", "male_flatshoes", coins: 225);
        table.Add(1113, "male_flatshoes2", "male_flatshoes2", coins: 300);
        table.Add(1114, "male_shoes1", "male_shoes", coins: 280);
        table.Add(1115, "male_shoes1", "male_shoes2", coins: 260);
        table.Add(1116, "male_slippers", "male_slippers", coins: 175, level: 5);
        // Shares its model with 1106 and 1107 but stands last, which keeps 1106 as the first pair
        // of shoes.
        table.Add(1117, "male_beltshoes", "male_beltshoes", coins: 240, level: 13);

        table.Slot(FacialHair);
        // Nine runs of seven shades fill 1244 to 1306, and 1307 is used just below. The colours
        // are male_hair1 to male_hair7, so a beard can carry the same colour name as the hair.
        table.AddShades(1244, "male_facial_hair2");
        table.AddShades(1251, "male_facial_hair3");
        table.AddShades(1258, "male_facial_hair4");
        table.AddShades(1265, "male_facial_hair5");
        table.AddShades(1272, "male_facial_hair8");
        table.AddShades(1279, "male_facial_hair9");
        table.AddShades(1286, "male_facial_hair10");
        table.AddShades(1293, "male_facial_hair13");
        table.AddShades(1300, "male_facial_hair14");

        table.Slot(Upperwear);
        // Another colour for the model of row 1074, with no price or level passed, so it is free
        // at level 1 where 1074 costs 500 coins at level 16.
        table.Add(1307, "baggytshirt5", "baggytshirt2");

        table.Slot(LowerWear);
        table.Add(1308, "male_baggyjeans4", "skinnyjeans3", coins: 375, level: 15, icon: "male_baggyjeans3");

        // From here on each Slot call repeats the event, because leaving it out would reset
        // SpecialEvent to null for the row that follows.
        table.Slot(Upperwear, SpecialEventType.Halloween);
        table.Add(1309, "male_dracula_top3", "male_dracula_top", diamonds: 20);

        table.Slot(Hat, SpecialEventType.Halloween);
        // Passing hides puts FacialHair in HideSkinTypes as a list of one. Rows that leave it out
        // get an empty list, not null. Add accepts a single type, so hiding two would need a
        // change there.
        table.Add(1310, "male_skeletonmask2", "skeletonmask", diamonds: 20, hides: FacialHair);

        table.Slot(LowerWear, SpecialEventType.Halloween);
        table.Add(1311, "male_skeletonpants", "skeletonpants", diamonds: 10);

        table.Slot(Upperwear, SpecialEventType.Halloween);
        table.Add(1312, "male_spider_top2", "male_spider_top", diamonds: 40);

        table.Slot(Hat, SpecialEventType.Halloween);
        // Hides facial hair as the mask does, but is priced in coins, so DiamondPrice stays 0.
        table.Add(1313, "pumpkin_hat2", "pumpkin_hat", coins: 300, hides: FacialHair);

        table.Slot(Upperwear, SpecialEventType.Halloween);
        table.Add(1314, "male_skeletontop1", "skeleton_top", diamonds: 10);

        table.Slot(Hat, SpecialEventType.Halloween);
        // This hat names nothing to hide, so its HideSkinTypes is empty, unlike the other two
        // Halloween hats.
        table.Add(1315, "witch_hat2", "witch_hat", diamonds: 20);

        return table.Rows;
    }
}
