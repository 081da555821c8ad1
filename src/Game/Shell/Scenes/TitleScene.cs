using System.Numerics;
using Engine.Animation;
using Engine.Core;
using Engine.Mathematics;
using Engine.Scenes;
using Engine.UI;
using Game.Scenes;
using static Game.Shell.Scenes.ShellAnimators;

namespace Game.Shell.Scenes;

/// <summary>
/// The title screen: the hospital, the game's logo, the doctor, the nurse and the patient on a stretcher, a big
/// pulsing Play button and the rate, more-games and privacy buttons.
/// </summary>
public static class TitleScene
{
    public static void Build(SceneContext context)
    {
        var kit = new SceneKit(context);
        kit.Camera(ShellLook.Teal);
        var canvas = kit.Canvas("Canvas");
        kit.FullScreenImage(canvas, "Background", "Shell/Title/title-bg", Color.White);
        var screen = canvas.GameObject.AddComponent<_SplashManagerScript>();
        BuildLogo(kit, canvas);
        screen.doctor = Character(kit, canvas, "Doctor", "Shell/Title/doctor", TitleLayout.Doctor);
        screen.nurse = Character(kit, canvas, "Nurse", "Shell/Title/nurse", TitleLayout.Nurse);
        screen.stretcher = Character(kit, canvas, "Stretcher", "Shell/Title/stretcher", TitleLayout.Stretcher);
        BuildPlay(kit, canvas, screen);
        BuildLinks(kit, canvas, screen);
        BuildCrossPromo(kit, canvas);
        BuildExitPopUp(kit, canvas);
        BuildRatePopup(kit, canvas, kit.Context.Host.Store);
        screen.loadingScreen = LoadingPanel.Build(kit, canvas, "LoadingScreen", "Opening the hospital...");
        LevelShell.BuildFade(kit, kit.Canvas("FadeCanvas", RenderMode.ScreenSpaceOverlay, 50));
        BuildConsent(kit);
        BuildPictureWarmer(kit, canvas);
    }

    /// <summary>
    /// The title's hidden popups and the hub that Play leads to have their pictures made while the title is up, so
    /// the hub opens whole on a first start instead of piece by piece.
    /// </summary>
    private static void BuildPictureWarmer(SceneKit kit, RectTransform canvas) => kit.PictureWarmer(canvas, 12f, HubScene.Pictures(), canvas);

    /// <summary>The first-launch consent question, over everything else on the title (its own overlay canvas).</summary>
    private static void BuildConsent(SceneKit kit)
    {
        var canvas = kit.Canvas("ConsentCanvas", RenderMode.ScreenSpaceOverlay, 55);
        var consent = canvas.GameObject.AddComponent<ConsentScript>();
        var dialog = kit.FullScreenImage(canvas, "ConsentDialog", "Shell/Common/overlay-dim", new Color(1f, 1f, 1f, 0.85f));
        var panel = kit.Image(dialog.Transform, "Panel", "Shell/Popups/panel-consent", TitleLayout.ConsentPanel);
        kit.Label(panel.Transform, "Question", "May we use your data to make the game better and show suitable ads?",
            TitleLayout.ConsentQuestion, TitleLayout.ConsentQuestionSize, 46f, ShellLook.Ink);
        kit.Label(panel.Transform, "Title", "Hello!", TitleLayout.ConsentTitle, TitleLayout.ConsentTitleSize, 60f, ShellLook.White);
        kit.Button(panel.Transform, "ConsentYes", "Shell/Buttons/yes", TitleLayout.ConsentYes, consent.Yes);
        kit.Button(panel.Transform, "ConsentNo", "Shell/Buttons/no", TitleLayout.ConsentNo, consent.No);
        var later = kit.Button(canvas, "ConsentDecline", "Shell/Buttons/pill-sky", TitleLayout.ConsentDecline, consent.Decline, TitleLayout.ConsentDeclineSize);
        kit.Label(later.Transform, "Label", "Ask me later", TitleLayout.ConsentDeclineLabel, TitleLayout.ConsentDeclineLabelSize, 44f, ShellLook.White);
        later.Transform.SetParent(dialog.Transform, false);
        kit.Button(panel.Transform, "ConsentPrivacy", "Shell/Buttons/privacy", TitleLayout.ConsentPrivacy, consent.openPrivacyPolicy).Transform.LocalScale = new Vector3(TitleLayout.ConsentPrivacyScale, TitleLayout.ConsentPrivacyScale, 1f);
        consent.dialog = dialog.GameObject;
    }

    /// <summary>The game's name, DOCTOR, in letters that hop one after another over the logo plate.</summary>
    private static void BuildLogo(SceneKit kit, RectTransform canvas) =>
        ShellExtrasScene.BuildLetterHop(kit, canvas, TitleLayout.Logo, TitleLayout.LogoScale, TitleLetters);

    private static readonly string[] TitleLetters =
    [
        "Shell/Title/Letters/letter1-D", "Shell/Title/Letters/letter2-O", "Shell/Title/Letters/letter3-C",
        "Shell/Title/Letters/letter4-T", "Shell/Title/Letters/letter5-O", "Shell/Title/Letters/letter6-R",
    ];

    /// <summary>The pulsing icon of the maker's other apps, top-right under the banner.</summary>
    private static void BuildCrossPromo(SceneKit kit, RectTransform canvas) =>
        ShellExtrasScene.BuildCrossPromo(kit, canvas, TitleLayout.CrossPromo);

    /// <summary>
    /// The rate popup greets a player who has won a few levels, has not rated yet and comes back to the title after
    /// playing in this run (a level has been chosen), never at the start of a run; everyone else finds it waiting
    /// below the screen. It is made after the exit popup, so its dim covers the exit button too (the exit popup, once
    /// opened, moves itself above it).
    /// </summary>
    private static void BuildRatePopup(SceneKit kit, RectTransform canvas, Engine.Storage.IKeyValueStore store) =>
        ShellExtrasScene.BuildRatePopup(kit, canvas, shown: SelectionManager.currentLevel > 0
            && store.GetInt(MyConstants.RATE_CLICKED) != 1 && store.GetInt(MyConstants.LevelCompletedPref) >= RatePromptAfterLevel);

    /// <summary>The hub level after whose win the title asks for a rating.</summary>
    private const int RatePromptAfterLevel = 3;

    /// <summary>The back key (or the exit button at the bottom-left) asks before the game closes.</summary>
    private static void BuildExitPopUp(SceneKit kit, RectTransform canvas) => ExitPopUpScene.Build(kit, canvas, isMainMenu: true);

    private static GameObject Character(SceneKit kit, RectTransform canvas, string name, string sprite, TitleCharacter at)
    {
        var image = kit.Image(canvas, name, sprite, at.Position);
        image.Transform.LocalScale = new Vector3(at.Scale, at.Scale, 1f);
        AddWaitingAnimator(image, IdleController(at.Scale, at.PhaseSeconds));
        return image.GameObject;
    }

    /// <summary>A gentle breathing bob: a little taller and back again, each character a little out of step.</summary>
    private static AnimatorController IdleController(float scale, float phaseSeconds)
    {
        var clip = new AnimationClip("Idle") { Loop = true };
        clip.AddCurve(AnimatedProperty.ScaleY, Key(0f, scale), Key(0.8f + phaseSeconds, scale * 1.04f), Key(1.6f + (2f * phaseSeconds), scale));
        clip.AddCurve(AnimatedProperty.ScaleX, Key(0f, scale), Key(0.8f + phaseSeconds, scale * 0.99f), Key(1.6f + (2f * phaseSeconds), scale));
        return SingleState(clip);
    }

    private static void BuildPlay(SceneKit kit, RectTransform canvas, _SplashManagerScript screen)
    {
        var play = kit.Button(canvas, "PlayButton", "Shell/Buttons/play-big", TitleLayout.Play);
        var pulse = play.GameObject.AddComponent<PlayButtonScaling>();
        pulse.Enabled = false;
        play.OnClick.AddListener(() => screen.PlayClicked(play.GameObject));
        screen.playButton = play.GameObject;
    }

    private static void BuildLinks(SceneKit kit, RectTransform canvas, _SplashManagerScript screen)
    {
        var rate = kit.Button(canvas, "RateButton", "Shell/Buttons/rate", TitleLayout.Rate);
        rate.OnClick.AddListener(() => screen.RateClicked(rate.GameObject));
        var more = kit.Button(canvas, "MoreButton", "Shell/Buttons/more", TitleLayout.More);
        more.OnClick.AddListener(() => screen.MoreClicked(more.GameObject));
        var privacy = kit.Button(canvas, "PrivacyButton", "Shell/Buttons/privacy", TitleLayout.Privacy);
        privacy.OnClick.AddListener(screen.PrivacyClicked);
    }
}
