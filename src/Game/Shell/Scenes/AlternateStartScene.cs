using System.Numerics;
using Engine.Mathematics;
using Engine.Scenes;
using Engine.UI;
using Game.Scenes;

namespace Game.Shell.Scenes;

/// <summary>
/// "Splash", the alternate start of the ambulance-map arrangement: the studio's logo on its glow while the keys are
/// prepared, then the map at build index 2. Scenes of that arrangement add the settings holder to return here.
/// </summary>
public static class AlternateStartScene
{
    /// <summary>Builds "Splash".</summary>
    public static void Build(SceneContext context)
    {
        var kit = new SceneKit(context);
        kit.Camera(Color.White);
        var canvas = kit.Canvas("Canvas", RenderMode.ScreenSpaceOverlay);
        kit.FullScreenImage(canvas, "Background", "Shell/Splash/splash-bg", Color.White);
        kit.Decoration(canvas, "Emblem", "Shell/Splash/logo-emblem", StudioSplashScene.EmblemPosition);
        kit.Decoration(canvas, "Wordmark", "Shell/Splash/logo-wordmark", StudioSplashScene.WordmarkPosition);
        canvas.GameObject.AddComponent<SplashManager>();
    }

    /// <summary>Adds the settings holder with a home button that goes back to "Splash".</summary>
    public static SettingsButton AddSettingsButton(SceneKit kit, RectTransform canvas)
    {
        var holder = canvas.GameObject.AddComponent<SettingsButton>();
        var button = kit.Button(canvas, "SettingsHome", "Shell/Buttons/home", TitleLayout.AlternateHome, holder.Mainmenu);
        holder.setting = button.GameObject;
        button.Transform.LocalScale = new Vector3(TitleLayout.AlternateHomeScale, TitleLayout.AlternateHomeScale, 1f);
        return holder;
    }

    /// <summary>
    /// The alternate title menu: the title's backdrop and logo with a pulsing Play button, and the rate and
    /// more-games buttons, over the scene's fade.
    /// </summary>
    public static void BuildMainmenu(SceneContext context)
    {
        var kit = new SceneKit(context);
        kit.Camera(ShellLook.Teal);
        var canvas = kit.Canvas("Canvas");
        kit.FullScreenImage(canvas, "Background", "Shell/Title/title-bg", Color.White);
        kit.Decoration(canvas, "Logo", "Shell/Title/logo", TitleLayout.Logo);
        var menu = canvas.GameObject.AddComponent<MainmenuManager>();
        menu.playBtnGO = kit.Button(canvas, "PlayButton", "Shell/Buttons/play-big", TitleLayout.AlternatePlay, menu.PlayButtonMethod).GameObject;
        menu.rateUsBtnGO = kit.Button(canvas, "RateButton", "Shell/Buttons/rate", TitleLayout.AlternateRate, menu.RateUsButtonMethod).GameObject;
        menu.moreGameBtnGO = kit.Button(canvas, "MoreButton", "Shell/Buttons/more", TitleLayout.AlternateMore, menu.MoreGamesButtonMethod).GameObject;
        LevelShell.BuildFade(kit, kit.Canvas("FadeCanvas", RenderMode.ScreenSpaceOverlay, 50));
    }
}
