using System.Numerics;
using Engine.Core;
using Engine.Resources;
using Engine.Tweening;
using Engine.UI;

namespace Game.Shell;

/// <summary>
/// A small icon advertising another app: it pulses every few seconds and a tap opens the app's store page. With
/// several apps, each enable shows the next one in turn, and the turn is remembered across runs.
/// </summary>
public sealed class CrossPromoScript : Behaviour
{
    /// <summary>The stored index of the app the next enable shows.</summary>
    public const string IconIndexKey = "IconCrossPromoIndex";

    /// <summary>One promoted app.</summary>
    public sealed class AdsIcon
    {
        /// <summary>The app's store-page address.</summary>
        public string linkString = "";

        /// <summary>The app's icon.</summary>
        public Sprite? iconSprite;
    }

    public float defaultScale = 1f;
    public float enlargedScale = 1.15f;
    public Ease anim = Ease.OutQuad;
    public float startWait = 6f;
    public float repeatDelay = 6f;
    public bool isNativeIconAd;
    public List<AdsIcon> iconAds = [];
    public Image? IconImg;
    public int currentAd;

    /// <summary>On creation: takes the icon's own image.</summary>
    protected override void Awake() => IconImg = GetComponent<Image>();

    /// <summary>Each enable: picks the next app when asked to, then pulses after a wait and every few seconds.</summary>
    protected override void OnEnable()
    {
        if (isNativeIconAd)
        {
            IconAdSetup();
        }

        InvokeRepeating(nameof(AnimateIcon), startWait, repeatDelay);
    }

    /// <summary>Stops the pulses.</summary>
    protected override void OnDisable() => CancelInvoke(nameof(AnimateIcon));

    /// <summary>
    /// Shows the app of the stored turn and advances the turn. A stored turn past the end of the list (after the
    /// list was shortened) is wrapped back into it first.
    /// </summary>
    public void IconAdSetup()
    {
        currentAd = Wrapped(Store.GetInt(IconIndexKey));
        if (iconAds.Count > 0 && IconImg is not null)
        {
            IconImg.Sprite = iconAds[currentAd].iconSprite;
        }

        Store.SetInt(IconIndexKey, currentAd < iconAds.Count - 1 ? currentAd + 1 : 0);
    }

    /// <summary>One pulse: up, down, up, down, 0.15 s each, on real time so it plays in full while paused.</summary>
    public void AnimateIcon()
    {
        var sequence = this.CreateSequence();
        foreach (var scale in new[] { enlargedScale, defaultScale, enlargedScale, defaultScale })
        {
            sequence.Append(Transform.TweenScale(new Vector3(scale), 0.15f).SetEase(anim));
        }

        sequence.SetUpdate(true);
    }

    /// <summary>The icon's button: logs the tap and opens the shown app's page.</summary>
    public void GoToLink()
    {
        Host.Analytics.LogEvent("LevelDesignEvents", "ButtonClick", "CrossPromo");
        if (iconAds.Count > 0)
        {
            Host.Services.WebPages.Open(iconAds[Wrapped(currentAd)].linkString);
        }
    }

    private int Wrapped(int index) => iconAds.Count == 0 ? 0 : ((index % iconAds.Count) + iconAds.Count) % iconAds.Count;
}
