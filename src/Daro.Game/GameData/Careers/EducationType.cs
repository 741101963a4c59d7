/*
 * Names the fields of study, each with a Turkish display name that GetDisplayItemName returns as
 * written, without going through Texts. The numbers follow the order of declaration, from
 * BasicSchool at 0 to Programming at 16, so inserting or moving a member renumbers those after it.
 */
namespace Daro.Game.GameData;

/// <summary>The fields of study.</summary>
public enum EducationType
{
    [DisplayItem("Temel Okul")]
    BasicSchool,

    [DisplayItem("Ön Lisans")]
    AssociateDegree,

    [DisplayItem("Lisans")]
    Undergraduate,

    [DisplayItem("Yüksek Lisans")]
    Postgraduate,

    [DisplayItem("Doktora")]
    Doctoral,

    [DisplayItem("Direksiyon")]
    Driving,

    [DisplayItem("Aşçılık")]
    Cook,

    [DisplayItem("Müzik")]
    Music,

    [DisplayItem("Resim")]
    Painting,

    [DisplayItem("Tıp")]
    Medicine,

    [DisplayItem("Mühendislik")]
    Engineering,

    [DisplayItem("Bilgisayar")]
    Computer,

    [DisplayItem("Grafikerlik")]
    GraphicDesign,

    [DisplayItem("Dövüş")]
    Fight,

    [DisplayItem("Spor")]
    Sport,

    [DisplayItem("Kokteyl")]
    Cocktail,

    [DisplayItem("Yazılım")]
    Programming,
}
