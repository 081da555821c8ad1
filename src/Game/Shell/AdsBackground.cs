using Engine.Core;

namespace Game.Shell;

/// <summary>Holds the backdrops shown behind the standard banner and the medium rectangle.</summary>
public sealed class AdsBackground : Behaviour
{
    /// <summary>The live holder (kept across scene loads).</summary>
    public static AdsBackground? Instance;

    /// <summary>The held holder, or null when none is held or it was destroyed with its scene.</summary>
    public static AdsBackground? Live => Instance.AliveOrNull();

    /// <summary>Backdrop of the standard banner.</summary>
    public GameObject? SmartBannerBG;

    /// <summary>Backdrop of the medium rectangle.</summary>
    public GameObject? BigBannerBG;

    /// <summary>On creation the first holder is kept across loads; a later one removes only its own component.</summary>
    protected override void Awake() => FirstKept.ClaimAcrossLoads(ref Instance, this, wholeObject: false);

    /// <summary>Shows the standard banner's backdrop.</summary>
    public void ShowSmartBannerBG()
    {
        Log.Info("ShowSmartBannerBG()");
        SmartBannerBG?.SetActive(true);
    }

    /// <summary>Hides the standard banner's backdrop.</summary>
    public void HideSmartBannerBG() => SmartBannerBG?.SetActive(false);

    /// <summary>Shows the medium rectangle's backdrop.</summary>
    public void ShowBigBannerBG() => BigBannerBG?.SetActive(true);

    /// <summary>Hides the medium rectangle's backdrop.</summary>
    public void HideBgBannerBG() => BigBannerBG?.SetActive(false);
}
