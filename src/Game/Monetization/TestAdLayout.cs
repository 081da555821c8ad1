using System.Numerics;
using Game.Scenes;
using Platform.Ads;

namespace Game.Monetization;

/// <summary>Where the test ads sit in the 1920x1080 reference, and their sizes.</summary>
public static class TestAdLayout
{
    /// <summary>The standard banner strip (inside the shell's banner backdrop).</summary>
    public static readonly Vector2 BannerSize = new(1180f, 140f);

    /// <summary>
    /// The medium rectangle: 300x250 at about 1.45 times its size, exactly the opening of the shell's backdrop, kept in
    /// the lower-left corner as the mediation network places it, so popups in the middle of the screen stay in view.
    /// </summary>
    public static readonly Vector2 MediumRectangleSize = new(434f, 362f);

    /// <summary>The centre of the shell's medium-rectangle backdrop when it sits at the bottom.</summary>
    public static readonly Vector2 MediumRectangleBottom = SceneKit.Screen(250f, 870f);

    /// <summary>Where the backdrop's opening sits from its centre (its drop shadow makes it a little off centre).</summary>
    public static readonly Vector2 BackdropOpeningOffset = new(-3f, 6f);

    /// <summary>The medium rectangle's centre when it sits at the top (test buttons only).</summary>
    public static readonly Vector2 MediumRectangleTop = SceneKit.Screen(250f, 380f);

    /// <summary>The full-screen ad's card.</summary>
    public static readonly Vector2 CardSize = new(1400f, 760f);

    /// <summary>The close button, top right of the card.</summary>
    public static readonly Vector2 ClosePosition = SceneKit.Screen(1560f, 250f);

    /// <summary>The rewarded progress bar under the card's title.</summary>
    public static readonly Vector2 RewardBarPosition = SceneKit.Screen(960f, 760f);

    /// <summary>The toast, low in the middle.</summary>
    public static readonly Vector2 ToastPosition = SceneKit.Screen(960f, 900f);

    /// <summary>A banner format's position for a network's position name ("Top", "TopCenter", "BottomLeft"...).</summary>
    public static Vector2 PositionOf(AdFormat format, string position)
    {
        var top = position.StartsWith("Top", StringComparison.Ordinal);
        return format == AdFormat.Banner
            ? SceneKit.Screen(960f, top ? 85f : 995f)
            : top ? MediumRectangleTop : MediumRectangleBottom + BackdropOpeningOffset;
    }

    /// <summary>The readable name of a full-screen format.</summary>
    public static string NameOf(AdFormat format) => format switch
    {
        AdFormat.AppOpen => "app-open",
        AdFormat.Interstitial => "interstitial",
        AdFormat.Rewarded => "rewarded",
        AdFormat.RewardedInterstitial => "rewarded interstitial",
        _ => format.ToString(),
    };
}
