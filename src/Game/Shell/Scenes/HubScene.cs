using System.Numerics;
using Engine.Mathematics;
using Engine.Scenes;
using Engine.UI;
using Game.Scenes;

namespace Game.Shell.Scenes;

/// <summary>
/// The level hub ("SelectionScreen") and its emergency-room dress ("SelectionScene_ER"): a board with a scrolling
/// grid of numbered level buttons, each with its family's picture, a lock while closed and a pointing hand.
/// </summary>
public static class HubScene
{
    /// <summary>The first hub level that belongs to the clinic (its patient number is the level minus 23).</summary>
    public const int FirstClinicLevel = 24;

    private const string WardBackground = "Shell/Hub/hub-bg";
    private const string Board = "Shell/Hub/hub-board";
    private const string Ribbon = "Shell/Common/ribbon";
    private const string LevelButton = "Shell/Hub/level-button";
    private const string LockedButton = "Shell/Hub/level-button-locked";
    private const string Badge = "Shell/Hub/level-badge";
    private const string HintHand = "Shell/Hub/hint-hand";
    private const string FirstVisitDim = "Shell/Hub/tutorial-dim";

    /// <summary>Builds the ward-dressed hub.</summary>
    public static void BuildSelectionScreen(SceneContext context) => Build(context, WardBackground, "Pick a patient!");

    /// <summary>Builds the emergency-room-dressed hub.</summary>
    public static void BuildSelectionSceneEr(SceneContext context) => Build(context, "Shell/Hub/er-bg", "Emergency room");

    /// <summary>
    /// The ward hub's own pictures (its room, board, buttons, level icons, hand and first-visit dim), for the screen
    /// before it to have made (its popups are made by the hub itself while it opens).
    /// </summary>
    public static IEnumerable<string> Pictures() =>
        [WardBackground, Board, Ribbon, LevelButton, LockedButton, Badge, HintHand, FirstVisitDim,
            .. Enumerable.Range(1, SceneNames.Levels.Count).Select(LevelFamilies.IconFor).Distinct()];

    private static void Build(SceneContext context, string background, string title)
    {
        var kit = new SceneKit(context);
        kit.Camera(ShellLook.Teal);
        var canvas = kit.Canvas("Canvas");
        kit.FullScreenImage(canvas, "Background", background, Color.White);
        var manager = canvas.GameObject.AddComponent<SelectionManager>();
        manager.sceneName = [.. SceneNames.Levels];
        BuildBoard(kit, canvas, manager, title);
        BuildLevelList(kit, canvas, manager);
        BuildSettingsPanel(kit, canvas);
        BuildDemoFade(kit, canvas, manager);
        BuildLoading(kit, canvas, manager);
        LevelShell.BuildFade(kit, kit.Canvas("FadeCanvas", RenderMode.ScreenSpaceOverlay, 50));
        var exitCanvas = kit.Canvas("ExitCanvas", RenderMode.ScreenSpaceOverlay, 60);
        BuildExitPopUp(kit, exitCanvas);
        kit.PictureWarmer(canvas, 4f, [], canvas, exitCanvas);
    }

    /// <summary>
    /// The first visit's dim: over the whole hub, the settings button included, but for a soft opening round the
    /// first level and its pointing hand (the list shows its first row then).
    /// </summary>
    private static void BuildDemoFade(SceneKit kit, RectTransform canvas, SelectionManager manager)
    {
        var dim = kit.FullScreenImage(canvas, "DemoFade", FirstVisitDim, new Color(0.1f, 0.07f, 0.12f, 0f));
        dim.RaycastTarget = false;
        dim.GameObject.SetActive(false);
        manager.DemoFade = dim.GameObject;
    }

    private static void BuildBoard(SceneKit kit, RectTransform canvas, SelectionManager manager, string title)
    {
        PopsIn(kit, canvas, manager, "Board", Board, HubLayout.BoardCentre, HubLayout.BoardSize);
        var ribbon = PopsIn(kit, canvas, manager, "TitleRibbon", Ribbon, HubLayout.RibbonCentre, HubLayout.RibbonSize);
        kit.Label(ribbon.Transform, "Title", title, HubLayout.RibbonTitle, HubLayout.RibbonTitleSize, 64f, ShellLook.White);
    }

    /// <summary>A decoration that waits at scale 0 for the hub's pop-in, which grows its pieces in the order they are made.</summary>
    private static Image PopsIn(SceneKit kit, RectTransform canvas, SelectionManager manager, string name, string sprite, Vector2 at, Vector2 size)
    {
        var image = kit.Decoration(canvas, name, sprite, at, size);
        image.Transform.LocalScale = Vector3.Zero;
        manager.popElement.Add(image.GameObject);
        return image;
    }

    private static void BuildLevelList(SceneKit kit, RectTransform canvas, SelectionManager manager)
    {
        var view = kit.Group(canvas, "LevelsView", HubLayout.ViewCentre, HubLayout.ViewSize);
        view.GameObject.AddComponent<RectMask>();
        var count = SceneNames.Levels.Count;
        var content = kit.Group(view, "LevelsContent", Vector2.Zero, new Vector2(HubLayout.ViewSize.X, HubLayout.ContentHeight(count)));
        content.AnchorMin = content.AnchorMax = content.Pivot = new Vector2(0.5f, 1f);
        content.AnchoredPosition = Vector2.Zero;
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        scroll.Content = content;
        scroll.Horizontal = false;
        manager.levelsContent = content;
        for (var i = 0; i < count; i++)
        {
            manager.buttonsTransform.Add(BuildLevelButton(kit, content, manager, i).Transform);
            manager.lvlPositions.Add(HubLayout.ScrollPositionFor(i, count));
        }
    }

    private static Button BuildLevelButton(SceneKit kit, RectTransform content, SelectionManager manager, int index)
    {
        var level = index + 1;
        var button = kit.Button(content, $"Level{level}", LevelButton, HubLayout.ButtonPosition(index), size: new Vector2(HubLayout.ButtonSize));
        var rect = (RectTransform)button.Transform;
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 1f);
        rect.AnchoredPosition = HubLayout.ButtonPosition(index);
        rect.LocalScale = Vector3.Zero;
        button.Interactable = index == 0;
        var hint = kit.Decoration(button.Transform, "Hint", HintHand, HubLayout.HintOnButton, HubLayout.HintSize);
        hint.GameObject.SetActive(false);
        hint.GameObject.AddComponent<HintBob>();
        var icon = kit.Decoration(button.Transform, "Icon", LevelFamilies.IconFor(level), HubLayout.IconOnButton, HubLayout.IconSize);
        var locked = kit.Decoration(button.Transform, "Lock", LockedButton, Vector2.Zero, new Vector2(HubLayout.ButtonSize));
        button.GameObject.AddComponent<LockedLook>().lockImage = locked.GameObject;
        var badge = kit.Decoration(button.Transform, "NumberBadge", Badge, HubLayout.BadgeOnButton, HubLayout.BadgeSize);
        kit.Label(badge.Transform, "Number", level.ToString(System.Globalization.CultureInfo.InvariantCulture), HubLayout.BadgeNumber, HubLayout.BadgeNumberSize, 36f, ShellLook.White);
        button.OnClick.AddListener(() => OpenLevel(manager, level));
        return button;
    }

    private static void OpenLevel(SelectionManager manager, int level)
    {
        manager.SetCurrentLevel(level);
        if (LevelFamilies.ClinicPatientOf(level) is { } patient)
        {
            manager.PlasticLevel(patient);
        }

        manager.LoadLevel();
    }

    /// <summary>Settings at the top-right: home to the title and the music switch slide out below it.</summary>
    private static void BuildSettingsPanel(SceneKit kit, RectTransform canvas) =>
        ShellExtrasScene.BuildSettingsColumn(kit, canvas, HubLayout.Settings, SceneNames.Title);

    /// <summary>
    /// The back key asks before the game closes; the hub shows no on-screen exit button. The popup sits above the
    /// fade, so it can be answered while the hub is still being revealed.
    /// </summary>
    private static void BuildExitPopUp(SceneKit kit, RectTransform canvas) => ExitPopUpScene.Build(kit, canvas, isMainMenu: false);

    private static void BuildLoading(SceneKit kit, RectTransform canvas, SelectionManager manager)
    {
        var loading = LoadingPanel.Build(kit, canvas, "Loading", "Getting your patient ready...");
        manager.loadingGO = loading;
    }
}
