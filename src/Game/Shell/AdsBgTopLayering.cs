using Engine.Core;

namespace Game.Shell;

/// <summary>Holds a second medium-rectangle backdrop drawn above the scene while a level is being opened.</summary>
public sealed class AdsBgTopLayering : Behaviour
{
    /// <summary>The live holder (kept across scene loads).</summary>
    public static AdsBgTopLayering? Instance;

    /// <summary>The held holder, or null when none is held or it was destroyed with its scene.</summary>
    public static AdsBgTopLayering? Live => Instance.AliveOrNull();

    /// <summary>The top-layer backdrop of the medium rectangle.</summary>
    public GameObject? BigBannerBG;

    /// <summary>On creation the first holder is kept across loads; a later one removes only its own component.</summary>
    protected override void Awake() => FirstKept.ClaimAcrossLoads(ref Instance, this, wholeObject: false);

    /// <summary>Shows the top-layer backdrop.</summary>
    public void ShowBigBannerBGToplayer() => BigBannerBG?.SetActive(true);

    /// <summary>Hides the top-layer backdrop.</summary>
    public void HideBgBannerBGTopLayer()
    {
        Log.Info("BigBannerLayer");
        BigBannerBG?.SetActive(false);
    }
}
