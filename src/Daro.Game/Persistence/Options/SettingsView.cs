/*
 * Lays out the settings window and wires its controls to SettingsController. Build creates the
 * three volume sliders and hands them back through out parameters into the controller's fields, so
 * that the controller can set their values later. Language cards, shortcuts, web links and the
 * buttons for deleting the account and saving follow the sliders.
 */
using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Persistence;

public sealed class SettingsView() : WindowView<SettingsController>(Path)
{
    public const string Path = "Prefabs/UI/Settings";

    /// <summary>
    /// The window gets the parameterless OnClose, which discards changes; only the Save button
    /// passes save: true.
    /// </summary>
    protected override UiNode Build(SettingsController controller) =>
        Window(
                "Settings",
                "settings",
                controller.OnClose,
                Sheet(
                        Volume("music", "MusicVolume", controller.ChangeMusicVol, out controller.MusicSlider),
                        Volume("tree", "EnvironmentVolume", controller.ChangeEnvVol, out controller.EnvSlider),
                        Volume("sound", "InterfaceVolume", controller.ChangeUIVol, out controller.UiSlider)
                    )
                    .Padding(28, 22, 48, 26),
                LanguagePicker.Build(controller.ChangeLanguage),
                Row(
                    Shortcut("people", "ChangeCharacter", controller.ChangeCharacter),
                    Shortcut("camera", "TakeScreenshot", controller.TakeScreenShot),
                    Shortcut("star", "RateGame", controller.OpenRating)
                ),
                WebLinks.Buttons(Enum.GetValues<Link>()),
                Divider(),
                Row(
                    Button("DeleteAccount", Tone.Quiet, controller.DeleteAccount)
                        .Set(button => button.Label.Color = Theme.BadInk),
                    Spacer(),
                    Button("Save", Tone.Go, () => controller.OnClose(save: true)).MinWidth(260)
                )
            )
            .Width(1080);

    /// <summary>
    /// The slider starts at 0 and gets the stored volume once the controller's OnCreated sets it.
    /// The key names the node and is also passed to the heading.
    /// </summary>
    private static UiNode Volume(string icon, string key, Action<float> changed, out Slider slider)
    {
        slider = Slider(MixerGroup.Silent, 0, changed).Named(key).Flex();
        return Row(Icon(icon, 60), Heading(key).Width(250), slider).Gap(20);
    }

    /// <summary>
    /// One key serves as both the caption and the node's name.
    /// </summary>
    private static CellButton Shortcut(string icon, string key, Action action) =>
        Cell(action, Icon(icon, 72).AlignSelf(Align.Center), Caption(key).Centered()).Named(key).Flex();
}
