/*
 * Builds the window that offers a locked crop slot in return for a video. Its button only starts
 * the video through AdManager, and closing goes through the controller's OnClose.
 */
using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Economy;

internal sealed class UnlockCropSlotView() : WindowView<WindowController>(Path)
{
    public const string Path = "Prefabs/UI/UnlockCropSlot";

    protected override UiNode Build(WindowController c) =>
        Window(
                "SlotLocked",
                "lock",
                c.OnClose,
                Shining(Icon("crop", 160), 260),
                Text("SlotLockedOffer").Centered(),
                Buttons(
                    Button("UnlockBed", Tone.Special, () => AdManager.Instance.PlayFarmSlotUnlockVideo(), "ad")
                        .Named("ButtonUnlock")
                )
            )
            .Headed(Theme.Green)
            .Width(720);
}
