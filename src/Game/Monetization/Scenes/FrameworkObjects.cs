/*
 * Creates the objects that live through scene loads: one holding the Yieldra component and its
 * managers, and a canvas holding the test ads, the toast and the framework's dialogs. Create
 * builds the managers first, then the overlay, then adds the dialogs to the overlay's canvas and
 * gives Yieldra references to what it shows or activates. Sibling order on that canvas decides
 * what covers what, so the order of the build calls matters. The pieces start inactive, and
 * TestAdOverlay switches the ads and the toast on from its LateUpdate.
 */
using System.Numerics;
using Engine.Core;
using Engine.Mathematics;
using Engine.UI;
using Game.Scenes;

namespace Game.Monetization.Scenes;

/// <summary>
/// The framework's objects in the start-up scene: the framework object with its ad managers, the app-open ad's
/// backdrop, and the overlay that draws the test ads over every scene. All of them survive scene loads.
/// </summary>
public static class FrameworkObjects
{
    /// <summary>
    /// Colours the reward bar's fill; TestAdOverlay uses the same yellow for the close label after
    /// a nudge.
    /// </summary>
    private static readonly Color AdYellow = Color.FromHex("#ffd84d");
    private static readonly Color Shade = new(0.05f, 0.05f, 0.1f, 0.85f);

    /// <summary>Creates the framework object, its managers and the test-ad overlay.</summary>
    public static Yieldra Create(SceneKit kit)
    {
        var host = kit.Context.Host;
        var obj = host.CreateGameObject("Yieldra");
        host.Scenes.DontDestroyOnLoad(obj);
        var framework = obj.AddComponent<Yieldra>();
        AddManagers(host, obj, framework);
        var overlay = BuildOverlay(kit);
        framework.OpenAdBG = overlay.openAdBackdrop;
        // The dialogs join the overlay's canvas after the test ads, so they are later siblings and
        // draw over them.
        framework.NoInternetDialog = FrameworkDialogs.BuildNoInternetDialog(kit, overlay.canvas);
        framework.RateUsDialog = FrameworkDialogs.BuildRateUsDialog(kit, overlay.canvas);

        // A toast is the platform's own message: it shows above every dialog and its shade.
        overlay.overlay.toast?.Transform.SetAsLastSibling();
        return framework;
    }

    private static void AddManagers(GameHost host, GameObject obj, Yieldra framework)
    {
        obj.AddComponent<AdmobOpenAds>();
        obj.AddComponent<MaxOpenAds>();
        obj.AddComponent<InterestitialsManager>();
        obj.AddComponent<RVManager>();
        obj.AddComponent<AdmobBanners>();
        obj.AddComponent<MaxBanners>();
        obj.AddComponent<GooglePlayReviewManager>();
        obj.AddComponent<Yieldra_AppsFlyer>();
        // A child of the framework object, so it survives scene loads with its parent and needs no
        // DontDestroyOnLoad call of its own.
        var rewardedInterstitial = host.CreateGameObject("RVInterObj", obj.Transform);
        rewardedInterstitial.AddComponent<AdmobRVInter>();
        rewardedInterstitial.SetActive(false);
        framework.RVInterObj = rewardedInterstitial;
        var secondAnalytics = host.CreateGameObject("ByteBrewHelperObj", obj.Transform);
        // Switched off before its component is added, the reverse of the object above, so
        // ByteBrewHelper is not attached to an active object.
        secondAnalytics.SetActive(false);
        secondAnalytics.AddComponent<ByteBrewHelper>();
        framework.ByteBrewHelperObj = secondAnalytics;
    }

    private static (TestAdOverlay overlay, GameObject openAdBackdrop, RectTransform canvas) BuildOverlay(SceneKit kit)
    {
        // The high sorting order puts this canvas over those with a lower one, which is how the
        // test ads cover the running scene.
        var canvas = kit.Canvas("TestAds", RenderMode.ScreenSpaceOverlay, sortingOrder: 200);
        kit.Context.Host.Scenes.DontDestroyOnLoad(canvas.GameObject);
        // Sits on the canvas object and not on a piece it controls: its LateUpdate turns those
        // pieces on, and would not run from an inactive one.
        var overlay = canvas.GameObject.AddComponent<TestAdOverlay>();
        var backdrop = kit.FullScreenImage(canvas, "OpenAdBG", null, Shade);
        backdrop.GameObject.SetActive(false);
        // Created before the medium rectangle so that it draws behind it. The position and size
        // are only starting values: the overlay copies both from the backdrop that asks for the
        // frame.
        overlay.mediumRectangleFrame = kit.Image(canvas, "TestMediumRectangleFrame", null, TestAdLayout.MediumRectangleBottom, TestAdLayout.MediumRectangleSize);
        overlay.mediumRectangleFrame.RaycastTarget = false;
        overlay.mediumRectangleFrame.GameObject.SetActive(false);
        (overlay.banner, overlay.bannerLabel) = Strip(kit, canvas, "TestBanner", "Framework/test-ad-banner", TestAdLayout.BannerSize, Vector2.Zero, new Vector2(960f, 120f), 44f, overlay.ClickBanner);
        (overlay.mediumRectangle, overlay.mediumRectangleLabel) = Strip(kit, canvas, "TestMediumRectangle", "Framework/test-ad-mrec", TestAdLayout.MediumRectangleSize, new Vector2(0f, -70f), new Vector2(400f, 140f), 40f, overlay.ClickMediumRectangle);
        // Comes after the banner strips, so a full-screen ad covers them.
        BuildFullScreen(kit, canvas, overlay);
        BuildToast(kit, canvas, overlay);
        return (overlay, backdrop.GameObject, canvas);
    }

    /// <summary>
    /// Builds one banner format as a clickable picture with a caption. It is placed at zero because
    /// TestAdOverlay.ShowBanner sets the position, and replaces the caption, on each frame the
    /// banner is shown.
    /// </summary>
    private static (RectTransform, Text) Strip(SceneKit kit, RectTransform canvas, string name, string sprite, Vector2 size, Vector2 labelAt, Vector2 labelSize, float fontSize, Action onClick)
    {
        var image = kit.Button(canvas, name, sprite, Vector2.Zero, onClick, size).GameObject.GetComponent<Image>()!;
        var label = kit.Label(image.Transform, "Label", "TEST AD", labelAt, labelSize, fontSize, Color.White);
        image.GameObject.SetActive(false);
        return ((RectTransform)image.Transform, label);
    }

    private static void BuildFullScreen(SceneKit kit, RectTransform canvas, TestAdOverlay overlay)
    {
        var panel = kit.FullScreenImage(canvas, "TestFullScreenAd", null, Shade);
        // Makes the whole panel a button, so a tap that misses the close button reaches TapAd and
        // wiggles it. The close button calls CloseAd, which falls back to TapAd while the
        // countdown runs.
        panel.GameObject.AddComponent<Button>().OnClick.AddListener(overlay.TapAd);
        var card = kit.Image(panel.Transform, "Card", "Framework/test-ad-card", Vector2.Zero, TestAdLayout.CardSize);
        overlay.fullScreenLabel = kit.Label(card.Transform, "Label", "TEST AD", new Vector2(0f, 20f), new Vector2(1300f, 300f), 96f, Color.White);
        var close = kit.Button(panel.Transform, "TestAdClose", "Shell/Buttons/close", TestAdLayout.ClosePosition, overlay.CloseAd);
        overlay.closeButton = close;
        overlay.closeLabel = kit.Label(panel.Transform, "CloseLabel", "Close", TestAdLayout.ClosePosition + new Vector2(0f, -110f), new Vector2(400f, 70f), 44f, Color.White);
        var bar = kit.Image(panel.Transform, "RewardBar", null, TestAdLayout.RewardBarPosition, new Vector2(1000f, 60f));
        bar.Color = new Color(1f, 1f, 1f, 0.35f);
        var fill = kit.Image(bar.Transform, "Fill", null, Vector2.Zero, new Vector2(1000f, 60f));
        fill.Color = AdYellow;
        // FillAmount only has an effect on a filled image. The overlay sets it to the elapsed
        // share of the wait: an ad shown at second 10 with its reward at 15 stands at 0.4 at
        // second 12, or 400 of the bar's 1000 width.
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        overlay.rewardBar = bar.GameObject;
        overlay.rewardFill = fill;
        // The card, close button and reward bar are all under this panel, so the overlay shows or
        // hides the ad with one switch.
        overlay.fullScreen = panel.GameObject;
        panel.GameObject.SetActive(false);
    }

    private static void BuildToast(SceneKit kit, RectTransform canvas, TestAdOverlay overlay)
    {
        var toast = kit.Image(canvas, "Toast", null, TestAdLayout.ToastPosition, new Vector2(1500f, 110f));
        toast.Color = new Color(0.1f, 0.1f, 0.12f, 0.9f);
        // A toast can appear over buttons, so it leaves taps to what is below it.
        toast.RaycastTarget = false;
        overlay.toastLabel = kit.Label(toast.Transform, "Label", "", Vector2.Zero, new Vector2(1460f, 100f), 40f, Color.White);
        overlay.toast = toast.GameObject;
        toast.GameObject.SetActive(false);
    }
}
