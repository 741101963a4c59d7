namespace Daro.Game.Tutorial;

// One short stage for each feature, played when the player first comes across it.
internal sealed partial class TutorialScript
{
    /// <summary>About as long as the camera takes to glide across a house.</summary>
    private const float CameraGlide = 1.5f;

    /// <summary>
    /// Keeps the piece in the editor's hands in sight, and the buttons beside it, which come up only once it is
    /// dropped.
    /// </summary>
    private static TutorialObject WithThePiece(TutorialObject told) =>
        told.Showing(() => HouseManager.Instance.SelectedObject)
            .Showing(In<DecorationController>(editor => editor.ObjectControls));

    private IEnumerable<TutorialStage> Features() =>
        [
            Stage(TutorialStep.FurnitureInteractive, WithThePiece(Tell("FurnitureUse"))),
            Stage(
                TutorialStep.FurnitureColor,
                Ask("ColourPick")
                    .At(In<DecorationController>(editor => editor.ItemColourPanel))
                    .Showing(() => HouseManager.Instance.SelectedObject),
                WithThePiece(Tell("ColourDone"))
            ),
            Stage(TutorialStep.FreeWill, Tell("FreeWillSwitch").At(Hud("FreeWillButton")), Tell("FreeWillClick")),
            Stage(TutorialStep.Farming, Tell("FarmingSow"), Tell("FarmingWater")),
            Stage(TutorialStep.JobPromotion, Tell("PromotionEarned"), Ask("PromotionTake")), // 2: its button
            Stage(TutorialStep.Skills, Tell("SkillsPractise"), Tell("SkillsPay")),
            Stage(TutorialStep.JobBonus, Tell("BonusEarned"), Ask("BonusTake")), // 2: its button
            Stage(TutorialStep.Cooking, Tell("CookingRecipes"), Tell("CookingExperiment")),
            Stage(
                TutorialStep.Pinboard,
                Hold("PinboardAppears").For(CameraGlide).Does(act.StartPinboard),
                Ask("PinboardOpen").OnClick(act.OpenPinboard), // 2: the pinboard
                Tell("PinboardMissions").Does(act.CameraFollowToCharacter)
            ),
            Stage(
                TutorialStep.Dirt,
                Hold("DirtAppears").For(CameraGlide),
                Tell("DirtFound").AtTarget(), // 2: the dirt
                Tell("DirtClean") // 3: the dirt again
            ),
            Stage(
                TutorialStep.PetBox,
                Hold("PetBoxLands").For(CameraGlide),
                Ask("PetBoxOpen").OnClick(act.TouchPetBox), // 2: the box
                Hold("PetAppears").For(CameraGlide).Does(act.RecordStep),
                Hold("PetItemsLoad").Does(act.SpawnPetItemsPrefab),
                Ask("PetItems")
                    .At(In<PetItemsController>(items => items.OkButton))
                    .Showing(In<PetItemsController>(items => items.Items))
                    .Until(IsClosed<PetItemsController>)
            ),
            Stage(
                TutorialStep.PetShop,
                Tell("PetShopNews").Does(From(SpeechDetail.GuideToPlayer), act.CloseDecoration, act.CloseMap),
                Hold("MapLoads").Does(act.OpenMap),
                Ask("PetShopPin")
                    .At(Pin(nameof(MapButtonType.PetShop)))
                    .OnClick(act.OpenPetShop)
                    .Does(act.MoveCameraToPetShop),
                Hold("PetShopLoads").For(LongestWalk),
                Tell("PetShopInside")
            ),
        ];
}
