/*
 * Photographs each place, the town map, and sheets of house pictures and vehicles. Places go
 * through Visit, which plays a save, stands the character in the middle of the house and frames it
 * with a camera that no longer follows; the sheets are made from resources without playing a save.
 */
using Daro.Driver;

namespace Daro.Workbench.Shots;

/// <summary>Every place as a player sees it, with the homes furnished as one might.</summary>
internal sealed class PlaceShots : IShots
{
    private const float LateEvening = 400;

    public IEnumerable<Shot> Shots =>
        [
            new("place-park", studio => Visit(studio, Saves.Camper())),
            new("place-hostel", studio => Visit(studio, ShowHomes.Hostel())),
            new("place-house1", studio => Visit(studio, ShowHomes.Cottage())),
            new("place-house2", studio => Visit(studio, ShowHomes.PondHouse())),
            new("place-house3", studio => Visit(studio, ShowHomes.Villa())),
            new("place-loft", studio => Visit(studio, ShowHomes.Loft())),
            new("place-night", studio => Visit(studio, ShowHomes.Cottage().At(InGameStatus.Free, LateEvening))),
            new("place-pictures", studio => studio.Sheet(Pictures(), columns: 4)),
            new("city-map", TownMap),
            new("vehicles", studio => studio.Sheet(Vehicles(), new Framing(220, 24), columns: 5)),
        ];

    private static Texture Visit(Studio studio, Saves saves)
    {
        var game = studio.Play(saves);
        var centre = HouseManager.Instance.SpawnedHouse.HouseItemsParent.Position;
        CharacterManager.Instance.PlayerController!.TeleportTo(centre, Rotations.Yaw(AtHome.FacingTheView));
        game.Wait(1);
        // Following ends before the camera is placed, or it would be drawn back to the character.
        CameraController.Home.SetFollow(null, resetZoom: true);
        CameraController.Home.SetPosition(centre + new Vector3(7, 0, -2));
        // Long enough for the signs that the view's jump takes among the HUD's buttons, or out again, to fade.
        game.Wait(0.3f);
        return studio.Screen();
    }

    private static Texture TownMap(Studio studio)
    {
        studio.Play(Saves.Owner()).Click("MapButton").Wait(9);
        return studio.Screen();
    }

    /// <summary>
    /// OfType keeps just the sprites made from models; others in the folder are dropped without an
    /// error.
    /// </summary>
    private static IEnumerable<Sprite> Pictures() =>
        Resources.List<Sprite>("UI/Houses/").Select(Resources.Require<Sprite>).OfType<ModelSprite>();

    /// <summary>
    /// Labels each vehicle with the last part of its path, so "Prefabs/Vehicles/Van" would read
    /// "Van".
    /// </summary>
    private static IEnumerable<(string, Node)> Vehicles() =>
        Resources
            .List<Template>("Prefabs/Vehicles/")
            .Select(path => (path.Split('/')[^1], Resources.Require<Template>(path).Build()));
}
