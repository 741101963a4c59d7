/*
 * Checks which letters a character's name may hold, both when it is typed and when it comes from a
 * save. The creator cleans the name, counts what can be seen and refuses letters it cannot draw,
 * all before a request is sent. A stored name skips those checks, so it is kept as it is and only
 * its display is replaced.
 */
using Daro.Driver;

namespace Daro.Game.Tests.Persistence;

public class NameLetterTests
{
    [Fact]
    public void The_creator_drops_invisible_marks_and_names_a_letter_the_game_cannot_draw()
    {
        using var game = GameDriver.InMenu(Saves.Tenant());
        game.Click("ButtonCreate");

        // Marks that show nothing by themselves do not count: "Bo" with two accents still has two
        // letters, below the minimum of 3. The emoji is reported as one code point, not as its two
        // UTF-16 halves.
        foreach (
            var (name, message) in new[]
            {
                ("\u200B\u200B\u200B", Texts.Format("MinCharacter", 3)),
                ("Bo\u200D\u200F", Texts.Format("MinCharacter", 3)),
                ("\u00A0\u00A0\u00A0", Texts.Format("MinCharacter", 3)),
                ("\u0301\u0301\u0301", Texts.Format("MinCharacter", 3)),
                ("Bo\u0301\u0301", Texts.Format("MinCharacter", 3)),
                ("\u00B4\u00B4\u00B4", Texts.Format("MinCharacter", 3)),
                ("Bo\u00A8", Texts.Format("MinCharacter", 3)),
                ("Ada😀", Texts.Format("UndrawableLetter", "U+1F600")),
                ("שרה", Texts.Format("UndrawableLetter", "U+05E9")),
            }
        )
        {
            Assert.Contains(message, game.CreateCharacter(name).Find<Label>("Popup/Message").Text);
            game.Click("ButtonLeft");
        }
        Assert.Equal(0, game.Services.Network.CountOf("character/create"));

        // The outer spaces and the invisible marks are dropped, but the combining accent after the
        // e stays, because it has a letter to sit on.
        game.CreateCharacter("\u00A0\u200EJose\u0301 Ñu\u200Bñez ").Click("ButtonRight").WaitForPlay();
        Assert.Equal("Jose\u0301 Ñuñez", SaveManager.Instance.LoadCharacter()!.Name);
    }

    [Theory]
    [InlineData("שרה")]
    [InlineData("\u3164\u3164\u3164")]
    public void A_stored_name_with_no_letter_to_draw_still_loads_and_shows_a_stand_in(string name)
    {
        using var game = GameDriver.InMenu(Saves.Tenant().With(ada => ada.Name = name));
        Assert.True(game.ShowsText(Texts.Get("NoName")));

        game.Click("ButtonStart").WaitForPlay();
        Assert.Equal(name, CharacterManager.Instance.Character.Name);
        Assert.True(game.ShowsText(Texts.Get("NoName")));
    }
}
