using Engine.Core;
using Engine.Resources;
using Engine.UI;

namespace Game.Shell;

/// <summary>
/// The music button's picture in every settings panel: one picture while the stored music switch is on, another
/// while it is off, loaded by path when the panel first starts and swapped whenever the switch flips.
/// </summary>
public static class MusicSwitchIcon
{
    /// <summary>The on and off pictures, loaded by their resource paths, and the music button's image that shows them.</summary>
    public static (Sprite? On, Sprite? Off, Image? Icon) Load(GameHost host, string onLocation, string offLocation, GameObject? button) =>
        (host.Resources.LoadSprite(onLocation), host.Resources.LoadSprite(offLocation), button?.GetComponent<Image>());

    /// <summary>Shows the picture for the switch on the button's image, when it has one.</summary>
    public static void Show(Image? icon, bool on, Sprite? onSprite, Sprite? offSprite) => icon?.Sprite = on ? onSprite : offSprite;
}
