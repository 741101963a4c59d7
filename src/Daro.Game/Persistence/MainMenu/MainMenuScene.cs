/*
 * Builds the main menu's nodes and wires them to one MainMenuController. The street, the dressing
 * room and both canvases start inactive, leaving the curtain and version label until the
 * controller picks a screen. The helpers return their nodes and also fill the controller's fields
 * on the way.
 */
using Daro.Engine.Physics;
using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Persistence;

/// <summary>The character slots in front of the street, and the creator in its dressing room.</summary>
internal sealed class MainMenuScene : IResourceSource
{
    public void Register(ResourceIndex index) => index.AddScene(SceneNames.MainMenu, Build);

    private static IEnumerable<Node> Build()
    {
        var menu = new MainMenuController
        {
            Street = MenuScenery.Build(MenuScenery.StreetPath),
            Curtain = WelcomeScene.Curtain(),
        };
        menu.Street.Active = false;
        // The rooms and canvases are made before the controller is attached to a node, so its
        // fields are filled by then.
        menu.DressingRoom = DressingRoom(menu);
        menu.CharacterSelectMenu = SlotList(menu);
        menu.CharacterCreateMenu = CreatorView.Build(menu);
        var main = FullScreen(menu.Curtain, MenuScenery.VersionLabel()).Named("Main").With(menu);
        return [menu.Street, menu.DressingRoom, main, menu.CharacterSelectMenu, menu.CharacterCreateMenu];
    }

    private static Node DressingRoom(MainMenuController menu)
    {
        var room = MenuScenery.Build(MenuScenery.DressingRoomPath);
        room.Active = false;
        // Starts at the full view, the position ChangeCharacterView later moves it from and back
        // to.
        menu.CreatorCamera = room.AddChild(
            new Node("Camera", new Camera { Orthographic = false, FieldOfView = 28 })
            {
                LocalPosition = MainMenuController.FullViewCamPos,
                LocalEuler = new Vector3(5.5f, 180, 0),
            }
        );
        // Wider than the figure, so that it is easy to take hold of.
        var grip = new BoxCollider
        {
            Center = new Vector3(0, 2, 0),
            Size = new Vector3(3.4f, 5, 3),
            IsTrigger = true,
        };
        // The tag is what IsOnModel looks for. The box sits on this node and not on the figure, so
        // it outlasts each change of gender.
        menu.SpawnPoint = room.AddChild(new Node("SpawnPoint", grip) { Tag = Tags.Player });
        return room;
    }

    private static Canvas SlotList(MainMenuController menu)
    {
        // Left empty here: SelectCharacter adds the rows once the characters are known.
        menu.CharacterListParent = Row().Named("Slots").Gap(32).Padding(24, 24, 24, 32);
        var budget = Pill(
                Icon("diamond", 52),
                Heading().FontSize(34).MinWidth(90).Named("DiamondBudget").Ref(out menu.DiamondBudgetText),
                RoundButton("plus", Tone.Go, menu.OpenIAP, 56).Named("OpenShop")
            )
            .Padding(20, 10, 12, 16);
        return FullScreen(
                Pill(Title("ChooseCharacter").FontSize(50)).Padding(56, 18, 56, 24).At(Anchor.Top, 0, -100),
                budget.At(Anchor.TopRight, -32, -28),
                ScrollAcross(menu.CharacterListParent).MaxWidth(1850).At(Anchor.Center, 0, -40)
            )
            .Named("CharacterSelectMenu")
            .Hidden();
    }
}
