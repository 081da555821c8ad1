using Engine.Core;
using Engine.Resources;
using Engine.Storage;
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

    /// <summary>
    /// A panel's first frame: the pictures are loaded and the one for the stored switch is shown at once, so the
    /// button never flashes the wrong state.
    /// </summary>
    public static (Sprite? On, Sprite? Off, Image? Icon) LoadShowingStored(GameHost host, string onLocation, string offLocation, GameObject? button)
    {
        var (on, off, icon) = Load(host, onLocation, offLocation, button);
        Show(icon, host.Store.GetBool(MyConstants.KEY_SOUND), on, off);
        return (on, off, icon);
    }

    /// <summary>Shows the picture for the switch on the button's image, when it has one.</summary>
    public static void Show(Image? icon, bool on, Sprite? onSprite, Sprite? offSprite) => icon?.Sprite = on ? onSprite : offSprite;

    /// <summary>
    /// A press on the music button: the stored switch turns over and the picture follows; the answer is whether
    /// music is now on, for the panel to stop or start what it plays.
    /// </summary>
    public static bool Flip(IKeyValueStore store, Image? icon, Sprite? onSprite, Sprite? offSprite)
    {
        var on = !store.GetBool(MyConstants.KEY_SOUND);
        Show(icon, on, onSprite, offSprite);
        store.SetBool(MyConstants.KEY_SOUND, on);
        return on;
    }
}
