using System.Numerics;
using Engine.Animation;
using Engine.Mathematics;
using Engine.Scenes;
using Engine.UI;
using Game.Scenes;
using static Game.Shell.Scenes.ShellAnimators;

namespace Game.Shell.Scenes;

/// <summary>The studio splash: the emblem bounces, the wordmark pops up under it, then the start-up scene loads.</summary>
public static class StudioSplashScene
{
    /// <summary>The emblem's centre, above the wordmark; the alternate start shows them at the same places.</summary>
    public static readonly Vector2 EmblemPosition = SceneKit.Screen(960f, 430f);

    /// <summary>The wordmark's centre, under the emblem.</summary>
    public static readonly Vector2 WordmarkPosition = SceneKit.Screen(960f, 790f);

    /// <summary>The sparkles on the emblem's upper left and lower right, in the emblem's own units.</summary>
    private static readonly (Vector2 Left, Vector2 Right) SparklesOnEmblem = (new(-250f, 150f), new(240f, -170f));

    public static void Build(SceneContext context)
    {
        var kit = new SceneKit(context);
        kit.Camera(Color.White);
        var canvas = kit.Canvas("Canvas", RenderMode.ScreenSpaceOverlay);
        kit.FullScreenImage(canvas, "Background", "Shell/Splash/splash-bg", Color.White);
        var splash = canvas.GameObject.AddComponent<BrimloSplash>();
        splash.anim1 = BuildEmblem(kit, canvas);
        var wordmark = kit.Image(canvas, "Wordmark", "Shell/Splash/logo-wordmark", WordmarkPosition);
        wordmark.Transform.LocalScale = new Vector3(0f, 0f, 1f);
        splash.anim2 = AddWaitingAnimator(wordmark, PopController());
        splash.fade = kit.FullScreenImage(canvas, "Fade", null, Color.White);
        splash.fade.RaycastTarget = false;
    }

    private static Animator BuildEmblem(SceneKit kit, RectTransform canvas)
    {
        var emblem = kit.Image(canvas, "Emblem", "Shell/Splash/logo-emblem", EmblemPosition);
        kit.Decoration(emblem.Transform, "SparkleLeft", "Shell/Splash/logo-sparkle", SparklesOnEmblem.Left);
        kit.Decoration(emblem.Transform, "SparkleRight", "Shell/Splash/logo-sparkle", SparklesOnEmblem.Right);
        return AddWaitingAnimator(emblem, BounceController());
    }

    /// <summary>The emblem drops in with a squash, then keeps a gentle bounce.</summary>
    private static AnimatorController BounceController()
    {
        var clip = new AnimationClip("Bounce") { Loop = true };
        clip.AddCurve(AnimatedProperty.ScaleX, Key(0f, 1f), Key(0.25f, 1.12f), Key(0.5f, 0.96f), Key(0.75f, 1.04f), Key(1.2f, 1f));
        clip.AddCurve(AnimatedProperty.ScaleY, Key(0f, 1f), Key(0.25f, 0.9f), Key(0.5f, 1.06f), Key(0.75f, 0.98f), Key(1.2f, 1f));
        return SingleState(clip);
    }

    /// <summary>The wordmark pops from nothing to a little over its size and settles.</summary>
    private static AnimatorController PopController()
    {
        var clip = new AnimationClip("Pop");
        clip.AddCurve(AnimatedProperty.ScaleX, Key(0f, 0f), Key(0.35f, 1.15f), Key(0.55f, 0.95f), Key(0.7f, 1f));
        clip.AddCurve(AnimatedProperty.ScaleY, Key(0f, 0f), Key(0.35f, 1.15f), Key(0.55f, 0.95f), Key(0.7f, 1f));
        return SingleState(clip);
    }
}
