using Engine.Core;
using Engine.UI;
using Platform.Ads;

namespace Game.Monetization;

/// <summary>
/// Draws what the stand-in ad networks show as clearly marked test ads, over every scene: the standard banner strip
/// and the medium rectangle at their positions, a full-screen interstitial or app-open ad whose close button unlocks
/// after a countdown, a rewarded ad's progress bar, and the latest toast for a moment.
/// </summary>
public sealed class TestAdOverlay : Behaviour
{
    /// <summary>Real seconds a toast stays on screen.</summary>
    public const double ToastSeconds = 2.5;

    public RectTransform? banner;
    public Text? bannerLabel;
    public Image? mediumRectangleFrame;
    public RectTransform? mediumRectangle;
    public Text? mediumRectangleLabel;
    public GameObject? fullScreen;
    public Text? fullScreenLabel;
    public Button? closeButton;
    public Text? closeLabel;
    public GameObject? rewardBar;
    public Image? rewardFill;
    public GameObject? toast;
    public Text? toastLabel;
    private ShownBanner? _framedRectangle;
    private int _toastsSeen;
    private double _toastUntil;

    /// <summary>The close button: closes the full-screen ad of whichever network shows one.</summary>
    public void CloseAd()
    {
        foreach (var network in Networks())
        {
            if (network.FullScreen is not null)
            {
                network.Close();
            }
        }
    }

    /// <summary>A tap on the test banner: the network that shows it reports the click.</summary>
    public void ClickBanner() => ClickBannerOf(AdFormat.Banner);

    /// <summary>A tap on the test medium rectangle: the network that shows it reports the click.</summary>
    public void ClickMediumRectangle() => ClickBannerOf(AdFormat.MediumRectangle);

    private void ClickBannerOf(AdFormat format)
    {
        foreach (var network in Networks())
        {
            network.ClickBanner(format);
        }
    }

    /// <summary>After every frame's updates: the overlay follows what the networks show now.</summary>
    protected override void LateUpdate()
    {
        var now = Time.UnscaledTimeAsDouble;
        ShowBanner(banner, bannerLabel, AdFormat.Banner, "TEST AD  -  banner  -  ");
        var rectangle = ShowBanner(mediumRectangle, mediumRectangleLabel, AdFormat.MediumRectangle, "TEST AD\n300x250  -  ");
        ShowMediumRectangleFrame(rectangle);
        ShowFullScreen(now);
        ShowToast(now);
    }

    private IAdNetwork[] Networks() => [Host.Services.Admob, Host.Services.Max];

    private ShownBanner? ShowBanner(RectTransform? rect, Text? label, AdFormat format, string text)
    {
        if (rect is null)
        {
            return null;
        }

        var shown = Networks().SelectMany(n => n.Banners).FirstOrDefault(b => b.Format == format);
        rect.GameObject.SetActive(shown is not null);
        if (shown is null)
        {
            return null;
        }

        rect.AnchoredPosition = TestAdLayout.PositionOf(format, shown.Position);
        label?.Value = text + shown.Network;
        return shown;
    }

    /// <summary>
    /// The frame a shell backdrop asks for is drawn here, right behind the medium rectangle and only with it, at the
    /// backdrop's place and size. When the frame is withdrawn while its ad is still up (the hub does so a frame before
    /// the level comes in), the ad goes with it, so it is never seen half-drawn without its frame.
    /// </summary>
    private void ShowMediumRectangleFrame(ShownBanner? shown)
    {
        if (mediumRectangleFrame is null || mediumRectangle is null)
        {
            return;
        }

        var asked = FindObjectsOfType<TestAdFrame>()
            .Where(f => f.GameObject.ActiveInHierarchy && f.Picture is not null)
            .OrderByDescending(f => f.Order)
            .FirstOrDefault();
        if (shown is null || asked is null)
        {
            mediumRectangleFrame.GameObject.SetActive(false);
            if (shown is not null && ReferenceEquals(shown, _framedRectangle))
            {
                mediumRectangle.GameObject.SetActive(false);
            }

            return;
        }

        _framedRectangle = shown;
        mediumRectangleFrame.GameObject.SetActive(true);
        mediumRectangleFrame.Sprite = asked.Picture!.Sprite;
        if (asked.Transform is RectTransform backdrop)
        {
            var frame = (RectTransform)mediumRectangleFrame.Transform;
            frame.AnchoredPosition = backdrop.AnchoredPosition;
            frame.SizeDelta = backdrop.SizeDelta;
        }
    }

    private void ShowFullScreen(double now)
    {
        var shown = Networks().Select(n => n.FullScreen).FirstOrDefault(a => a is not null);
        fullScreen?.SetActive(shown is not null);
        if (shown is null)
        {
            return;
        }

        fullScreenLabel?.Value = $"TEST AD\n{shown.Network}  -  {TestAdLayout.NameOf(shown.Format)}";
        var wait = Math.Max(0, shown.ClosableAtSeconds - now);
        closeButton?.Interactable = wait <= 1e-9;
        closeLabel?.Value = wait > 1e-9 ? $"Close in {Math.Ceiling(wait):0}" : "Close";
        rewardBar?.SetActive(shown.RewardAtSeconds is not null);
        if (shown.RewardAtSeconds is { } rewardAt && rewardFill is not null)
        {
            rewardFill.FillAmount = (float)Math.Clamp((now - shown.ShownAtSeconds) / Math.Max(1e-6, rewardAt - shown.ShownAtSeconds), 0, 1);
        }
    }

    private void ShowToast(double now)
    {
        var messages = Host.Services.Toasts.Messages;
        if (messages.Count > _toastsSeen)
        {
            _toastsSeen = messages.Count;
            _toastUntil = now + ToastSeconds;
            toastLabel?.Value = messages[^1];
        }

        toast?.SetActive(now < _toastUntil);
    }
}
