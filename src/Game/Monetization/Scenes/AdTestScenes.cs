using System.Numerics;
using Engine.Core;
using Engine.Mathematics;
using Engine.Scenes;
using Engine.UI;
using Game.Scenes;

namespace Game.Monetization.Scenes;

/// <summary>
/// The ad test scenes, outside the game's flow: "SampleSceneForAds" with a button for every ad call, the placement
/// list and the stand-in switches, and "YD_MainMenu" to try the ads across a scene change.
/// </summary>
public static class AdTestScenes
{
    private static readonly Color Backdrop = Color.FromHex("#7fd3c8");
    private static readonly Color Ink = Color.FromHex("#3a2a2a");
    // Four columns 360 px apart round the screen's middle: three of ad calls, then the stand-in switches.
    private static readonly float[] Columns = [420f, 780f, 1140f];
    /// <summary>
    /// Pill centres, counted down from the top of the 1080-high reference. They are 130 apart and a
    /// pill is 122 high, which leaves 8 between rows.
    /// </summary>
    private static readonly float[] Rows = [430f, 560f, 690f, 820f];
    private const float SwitchColumn = 1500f;

    /// <summary>Builds "SampleSceneForAds".</summary>
    public static void BuildSample(SceneContext context)
    {
        var kit = new SceneKit(context);
        kit.Camera(Backdrop);
        var canvas = kit.Canvas("Canvas", RenderMode.ScreenSpaceOverlay);
        var script = canvas.GameObject.AddComponent<YD_SampleScript>();
        kit.Label(canvas, "Title", "Ad test", SceneKit.Screen(960f, 200f), new Vector2(800f, 100f), 72f, Ink);
        BuildButtons(kit, canvas, script);
        BuildSwitches(kit, canvas);
        script.placeholders_DropDown = BuildPlacementList(kit, canvas, script);
        script.logText = BuildLog(kit, canvas);
        var reminder = canvas.GameObject.AddComponent<DailyNotification>();
        (reminder.Hours, reminder.MessageText) = (24, "Your patients miss you, doctor! Come back and help them.");
    }

    /// <summary>Builds "YD_MainMenu".</summary>
    public static void BuildMainMenu(SceneContext context)
    {
        var kit = new SceneKit(context);
        kit.Camera(Color.FromHex("#ffd0c4"));
        var canvas = kit.Canvas("Canvas", RenderMode.ScreenSpaceOverlay);
        var script = canvas.GameObject.AddComponent<YD_SampleScript>();
        kit.Label(canvas, "Title", "Ad test - second scene", SceneKit.Screen(960f, 300f), new Vector2(1200f, 100f), 64f, Ink);
        Pill(kit, canvas, "Back", "Shell/Buttons/pill-sky", "Back", SceneKit.Screen(620f, 560f), script.backtoMainScene);
        Pill(kit, canvas, "Interstitial", "Shell/Buttons/pill-coral", "Interstitial", SceneKit.Screen(960f, 560f), script.showInter);
        Pill(kit, canvas, "Banner", "Shell/Buttons/pill-mint", "Banner", SceneKit.Screen(1300f, 560f), script.showBanner);
        // This scene builds no placement list, so logText is the only field the script is given
        // here and placeholders_DropDown is not assigned.
        script.logText = BuildLog(kit, canvas);
    }

    /// <summary>
    /// Lays the table out row by row, so an entry's place in the table decides its place on screen:
    /// moving a line moves its button and shifts the ones between.
    /// </summary>
    private static void BuildButtons(SceneKit kit, RectTransform canvas, YD_SampleScript script)
    {
        (string Name, string Sprite, string Label, Action Click)[] buttons =
        [
            ("Init", "Shell/Buttons/pill-sun", "Init ads", script.initAds),
            ("Banner", "Shell/Buttons/pill-mint", "Banner", script.showBanner),
            ("HideBanner", "Shell/Buttons/pill-lilac", "Hide banner", script.hideBanner),
            ("BigBanner", "Shell/Buttons/pill-mint", "Big banner", script.showBigBanner),
            ("HideBigBanner", "Shell/Buttons/pill-lilac", "Hide big", script.hideBigBanner),
            ("Interstitial", "Shell/Buttons/pill-coral", "Interstitial", script.showInter),
            ("Rewarded", "Shell/Buttons/pill-coral", "Rewarded", script.showRewardedAd),
            ("RewardedInter", "Shell/Buttons/pill-coral", "Reward inter", script.showRewardedInterestitial),
            ("RateUs", "Shell/Buttons/pill-sun", "Rate us", script.showRateUS),
            ("ChangeScene", "Shell/Buttons/pill-sky", "Next scene", script.changeScene),
        ];
        for (var i = 0; i < buttons.Length; i++)
        {
            var (name, sprite, label, click) = buttons[i];
            // The remainder picks the column and the whole quotient the row. For i = 4
            // (HideBigBanner) that is column 1, row 1, centred at (780, 560); the tenth entry, i =
            // 9, opens the fourth row at (420, 820). The grid holds twelve, and a thirteenth entry
            // would index past the end of Rows.
            Pill(kit, canvas, name, sprite, label, SceneKit.Screen(Columns[i % 3], Rows[i / 3]), click);
        }
    }

    private static void BuildSwitches(SceneKit kit, RectTransform canvas)
    {
        var controls = canvas.GameObject.AddComponent<AdStandInControls>();
        kit.Label(canvas, "StandIns", "Stand-ins", SceneKit.Screen(SwitchColumn, 330f), new Vector2(420f, 70f), 46f, Ink);
        // Each switch caption starts empty and its Text is stored on the controls, so the
        // component that handles the click also holds the caption. The switches reuse Rows to stay
        // level with the ad buttons.
        controls.networkLabel = Pill(kit, canvas, "Network", "Shell/Buttons/pill-sky", "", SceneKit.Screen(SwitchColumn, Rows[0]), controls.ToggleNetwork);
        controls.fillLabel = Pill(kit, canvas, "Fill", "Shell/Buttons/pill-sky", "", SceneKit.Screen(SwitchColumn, Rows[1]), controls.ToggleFill);
        controls.presentLabel = Pill(kit, canvas, "Present", "Shell/Buttons/pill-sky", "", SceneKit.Screen(SwitchColumn, Rows[2]), controls.TogglePresentFailure);
    }

    private static Dropdown BuildPlacementList(SceneKit kit, RectTransform canvas, YD_SampleScript script)
    {
        kit.Label(canvas, "PlacementLabel", "Placement", SceneKit.Screen(680f, 310f), new Vector2(300f, 70f), 40f, Ink, TextAlignment.Right);
        var box = kit.Image(canvas, "Placements", null, SceneKit.Screen(1040f, 310f), new Vector2(400f, 76f));
        box.Color = Color.FromHex("#fff4dc");
        var list = box.GameObject.AddComponent<Dropdown>();
        // These nine names are also members of Root; numbered variants such as Selection1 are not
        // offered.
        list.Options.AddRange(["Default", "Menu", "Selection", "LevelComplete", "LevelFailed", "GamePlay", "AdBreak", "Revive", "Shop"]);
        list.CaptionText = kit.Label(box.Transform, "Caption", "", Vector2.Zero, new Vector2(380f, 70f), 40f, Ink);
        // Needs the options and CaptionText in place first, since it shows the selected option in
        // the caption created empty above.
        list.RefreshShownValue();
        // Bound last, so filling the list cannot reach the script, whose placeholders_DropDown is
        // assigned only after this method returns.
        list.OnValueChanged.AddListener(_ => script.onDropDownValueChanged());
        return list;
    }

    private static Text BuildLog(SceneKit kit, RectTransform canvas)
    {
        var panel = kit.Image(canvas, "LogPanel", null, SceneKit.Screen(960f, 980f), new Vector2(1440f, 170f));
        panel.Color = new Color(1f, 0.97f, 0.9f, 0.85f);
        // The panel only displays text, so taps on it are left to whatever lies beneath.
        panel.RaycastTarget = false;
        var text = kit.Label(panel.Transform, "Log", "", Vector2.Zero, new Vector2(1400f, 160f), 26f, Ink, TextAlignment.Left);
        // Two components share this Text: AdTestLog here, and the scene's YD_SampleScript through
        // the return value.
        panel.GameObject.AddComponent<AdTestLog>().text = text;
        return text;
    }

    /// <summary>
    /// Returns the caption rather than the button, because the switches must keep it; the other
    /// callers ignore the result.
    /// </summary>
    private static Text Pill(SceneKit kit, RectTransform canvas, string name, string sprite, string label, Vector2 position, Action onClick)
    {
        var button = FrameworkDialogs.PillButton(kit, canvas, name, sprite, label, position, onClick);
        var text = button.Transform.Find("Label")!.GameObject.GetComponent<Text>()!;
        // Smaller than PillButton's 50, which gives longer captions more room in the 290-wide
        // label.
        text.FontSize = 42f;
        return text;
    }
}
