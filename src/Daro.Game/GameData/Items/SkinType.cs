/*
 * Lists the slots of a look, with the display rules of each slot in its DisplayItem attribute. The
 * slots kept out of the wardrobe are exactly those marked as having a colour. A SkinItem that sets
 * no Type falls into Upperwear, whose value is 0.
 */
namespace Daro.Game.GameData;

/// <summary>The slots of a look; each holds at most one item.</summary>
public enum SkinType
{
    [DisplayItem("Upperwear", defaultType: true)]
    Upperwear = 0,

    [DisplayItem("BodyColor", hasColor: true, inWardrobe: false)]
    BodyColor = 1,

    [DisplayItem("EyeBrow", defaultType: true, hasColor: true, inWardrobe: false)]
    EyeBrow = 2,

    [DisplayItem("Hair", defaultType: true, hasColor: true, inWardrobe: false)]
    Hair = 3,

    [DisplayItem("Mouth", defaultType: true, hasColor: true, inWardrobe: false)]
    Mouth = 4,

    [DisplayItem("Eyes", defaultType: true, hasColor: true, inWardrobe: false)]
    Eyes = 5,

    [DisplayItem("Glasses", removable: true)]
    Glasses = 6,

    [DisplayItem("LowerWear", defaultType: true)]
    LowerWear = 7,

    [DisplayItem("Shoes", defaultType: true)]
    Shoes = 8,

    [DisplayItem("Hat", removable: true)]
    Hat = 9,

    [DisplayItem("HandWrist", removable: true)]
    HandWrist = 10,

    [DisplayItem("Backwear", removable: true)]
    BackWear = 11,

    /// <summary>
    /// The one slot that is both removable and a default type; BodyColor is neither.
    /// </summary>
    [DisplayItem("FacialHair", removable: true, defaultType: true, hasColor: true, inWardrobe: false)]
    FacialHair = 12,
}
