using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.Mathematics;
using Engine.UI;
using Platform.Ads;

namespace Game.Monetization;

/// <summary>
/// Draws what the stand-in ad networks show as clearly marked test ads, over every scene: the standard banner strip
/// and the medium rectangle at their positions, a full-screen interstitial or app-open ad whose close button unlocks
/// after a countdown, a rewarded ad's progress bar, and the latest toast for a moment. A full-screen ad is the
/// screen's while it is up, as on a phone: a tap on it, or on its close button before the countdown has run out,
/// wiggles the close button so the player sees where and when the ad closes, and the back key closes it once it may
/// be closed and never reaches the game below.
/// </summary>
public sealed class TestAdOverlay : Behaviour
{
    /// <summary>Real seconds a toast stays on screen.</summary>
    public const double ToastSeconds = 2.5;

    /// <summary>Real seconds a medium rectangle takes to fade in, with its frame, when it comes up.</summary>
    public const double AppearSeconds = 0.25;

    /// <summary>Real seconds the close button wiggles after a tap that cannot close the ad.</summary>
    public const double NudgeSeconds = 0.6;

    private static readonly Color NudgeColor = Color.FromHex("#ffd84d");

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
    private double _nudgedAt = double.NegativeInfinity;
    private ShownBanner? _appearing;
    private double _appearedAt;

    /// <summary>True while either network shows a full-screen ad: the screen, and the back key, are the ad's.</summary>
    public static bool IsFullScreenAdUp(GameServices services) =>
        services.Admob.FullScreen is not null || services.Max.FullScreen is not null;

    /// <summary>
    /// The close button: closes the full-screen ad of whichever network shows one; before its countdown has run out
    /// the button wiggles instead.
    /// </summary>
    public void CloseAd()
    {
        var closed = false;
        foreach (var network in Networks())
        {
            if (network.FullScreen is not null)
            {
                closed |= network.Close();
            }
        }

        if (!closed)
        {
            TapAd();
        }
    }

    /// <summary>A tap on the full-screen ad away from its close button: the close button wiggles to show itself.</summary>
    public void TapAd() => _nudgedAt = Time.UnscaledTimeAsDouble;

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

    /// <summary>
    /// After every frame's updates: the back key goes to a full-screen ad on screen (the game's own back-key readers
    /// leave it alone while one is up), then the overlay follows what the networks show now.
    /// </summary>
    protected override void LateUpdate()
    {
        if (Host.Input.GetKeyDown(Key.Back) && IsFullScreenAdUp(Host.Services))
        {
            CloseAd();
        }

        var now = Time.UnscaledTimeAsDouble;
        ShowBanner(banner, bannerLabel, AdFormat.Banner, "TEST AD  -  banner  -  ");
        var rectangle = ShowBanner(mediumRectangle, mediumRectangleLabel, AdFormat.MediumRectangle, "TEST AD\n300x250  -  ");
        ShowMediumRectangleFrame(rectangle);
        FadeInMediumRectangle(rectangle, now);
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

    /// <summary>
    /// A medium rectangle that comes up (a loading screen shows one for a moment) fades in with its frame rather than
    /// flashing on; one that stays is drawn whole.
    /// </summary>
    private void FadeInMediumRectangle(ShownBanner? shown, double now)
    {
        if (shown is null || mediumRectangle is null)
        {
            _appearing = null;
            return;
        }

        if (!ReferenceEquals(shown, _appearing))
        {
            (_appearing, _appearedAt) = (shown, now);
        }

        var alpha = (float)Math.Clamp((now - _appearedAt) / AppearSeconds, 0.0, 1.0);
        if (mediumRectangle.GameObject.GetComponent<Image>() is { } ad)
        {
            ad.Color = ad.Color with { A = alpha };
        }

        mediumRectangleLabel?.Color = mediumRectangleLabel.Color with { A = alpha };
        mediumRectangleFrame?.Color = mediumRectangleFrame.Color with { A = alpha };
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
        ShowCloseButton(wait > 1e-9, now - _nudgedAt);
        closeLabel?.Value = wait > 1e-9 ? $"Close in {Math.Ceiling(wait):0}" : "Close";
        rewardBar?.SetActive(shown.RewardAtSeconds is not null);
        if (shown.RewardAtSeconds is { } rewardAt && rewardFill is not null)
        {
            rewardFill.FillAmount = (float)Math.Clamp((now - shown.ShownAtSeconds) / Math.Max(1e-6, rewardAt - shown.ShownAtSeconds), 0, 1);
        }
    }

    /// <summary>
    /// The close button looks faded while it is locked; it stays tappable so a tap can wiggle it. For a moment after
    /// a nudge it rocks and bobs (never above its own size, whose picture is already made) and its label lights up.
    /// </summary>
    private void ShowCloseButton(bool locked, double sinceNudge)
    {
        if (closeButton is null)
        {
            return;
        }

        var image = closeButton.GameObject.GetComponent<Image>();
        image?.Color = new Color(1f, 1f, 1f, locked ? 0.55f : 1f);
        var phase = sinceNudge is >= 0 and < NudgeSeconds ? sinceNudge / NudgeSeconds : 1.0;
        var swing = (float)(Math.Sin(phase * Math.PI * 4) * (1 - phase));
        closeButton.Transform.LocalEulerAngles = new Vector3(0f, 0f, swing * 16f);
        closeButton.Transform.LocalScale = Vector3.One * (1f - (0.18f * (float)Math.Sin(phase * Math.PI)));
        closeLabel?.Color = phase < 1 ? NudgeColor : Color.White;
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
