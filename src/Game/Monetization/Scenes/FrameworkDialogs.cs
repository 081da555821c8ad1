/*
 * Builds the no-internet and rating dialogs as dimmed full-screen holders and supplies the pill
 * button that the ad test scenes also use. Each public builder puts the dialog's component on the
 * holder, creates the layout beneath it, hands the component the objects it works with, and
 * returns the holder inactive. Showing a dialog therefore means activating its holder, which is
 * also what makes the rating dialog's components bind their buttons and pick their layout.
 */
using System.Numerics;
using Engine.Core;
using Engine.Mathematics;
using Engine.UI;
using Game.Scenes;

namespace Game.Monetization.Scenes;

/// <summary>The framework's own dialogs over every scene: the no-internet dialog (and, beside it, the rating dialog).</summary>
public static class FrameworkDialogs
{
    private static readonly Color Ink = Color.FromHex("#3a2a2a");
    private static readonly Color Dim = new(0.08f, 0.05f, 0.07f, 0.7f);
    /// <summary>
    /// Shared by every pill, including those of the ad test scenes, whose columns (360 apart) and
    /// rows (130 apart) leave little room for a larger size.
    /// </summary>
    private static readonly Vector2 PillSize = new(330f, 122f);

    /// <summary>The no-internet dialog, closed; Retry and Quit under a crossed-out signal.</summary>
    public static GameObject BuildNoInternetDialog(SceneKit kit, RectTransform canvas)
    {
        var holder = kit.FullScreenImage(canvas, "NoInternetDialog", null, Dim);
        var dialog = holder.GameObject.AddComponent<NoInternetDialog>();
        // Both layouts go under the same holder and neither is switched off here; the dialog
        // component receives both references.
        dialog.landscape = BuildLayout(kit, holder.Transform, "landscape", dialog, portrait: false);
        dialog.portrait = BuildLayout(kit, holder.Transform, "portrait", dialog, portrait: true);
        holder.GameObject.SetActive(false);
        return holder.GameObject;
    }

    /// <summary>
    /// The five-star rating dialog, closed: a lilac panel asking for stars, five empty stars that fill up to the one
    /// tapped, the "Not Now" / "Submit" button and a close button.
    /// </summary>
    public static GameObject BuildRateUsDialog(SceneKit kit, RectTransform canvas)
    {
        var holder = kit.FullScreenImage(canvas, "RateUsDialog", null, Dim);
        var manager = holder.GameObject.AddComponent<RateUSManager>();
        var orientation = holder.GameObject.AddComponent<RateUsOrientationManager>();
        var layout = kit.Stretched(holder.Transform, "LandscapeDialog");
        orientation.LandscapeDialog = layout.GameObject;
        // Closing the dialog switches off both the holder and this layout. The layout comes back
        // because RateUsOrientationManager activates LandscapeDialog whenever the holder is shown,
        // so the two references must name the same object.
        manager.parentObj = layout.GameObject;
        kit.Image(layout, "Panel", "Framework/panel-rate-us", Vector2.Zero, new Vector2(900f, 640f));
        kit.Label(layout, "Title", "Do you like the game?", new Vector2(0f, 258f), new Vector2(500f, 90f), 46f, Color.White);
        kit.Label(layout, "Message", "Tap the stars to rate it.", new Vector2(0f, 150f), new Vector2(760f, 70f), 42f, Ink);
        manager.filledStars = BuildStars(kit, layout, manager);
        // No click handler is passed here or to the close button: RateUSManager binds both in
        // OnEnable. A listener added to this button at build time would be lost at the first hide,
        // when OnDisable removes all of them.
        var lower = PillButton(kit, layout, "NotNow", "Shell/Buttons/pill-mint", "Not Now", new Vector2(0f, -190f), null);
        manager.NotNowBtn = lower;
        manager.NotNowButtonTxt = lower.Transform.Find("Label")!.GameObject.GetComponent<Text>();
        manager.CloseBtn = kit.Button(layout, "Close", "Shell/Buttons/close", new Vector2(400f, 270f), null, new Vector2(120f, 120f));
        holder.GameObject.SetActive(false);
        return holder.GameObject;
    }

    /// <summary>A pill button with a white label.</summary>
    public static Button PillButton(SceneKit kit, Transform parent, string name, string sprite, string label, Vector2 position, Action? onClick)
    {
        var button = kit.Button(parent, name, sprite, position, onClick, PillSize);
        // The child's name is relied on elsewhere: the rating dialog and the ad test scenes find
        // the caption by looking up "Label", so renaming it here breaks them.
        kit.Label(button.Transform, "Label", label, new Vector2(0f, 4f), new Vector2(290f, 90f), 50f, Color.White);
        return button;
    }

    /// <summary>
    /// Returns the filled pictures from left to right, the order RateUSManager.onRateClicked needs
    /// to fill every star up to the pick.
    /// </summary>
    private static GameObject[] BuildStars(SceneKit kit, Transform parent, RateUSManager manager)
    {
        var filled = new GameObject[5];
        for (var i = 0; i < 5; i++)
        {
            // Centres the row on the middle star: x runs -300, -150, 0, 150, 300, with 18 between
            // stars that are 132 wide.
            var at = new Vector2((i - 2) * 150f, 20f);
            var star = kit.Button(parent, "Star" + (i + 1), "Shell/Common/star-empty", at, null, new Vector2(132f, 126f));
            // The index counts from one because onRateClicked treats it as a number of stars: 3
            // turns on entries 0, 1 and 2, and 4 or more takes the good-rating path.
            var model = star.GameObject.AddComponent<EmptyStarModel>();
            (model.manager, model.currentIndex) = (manager, i + 1);
            var full = kit.Image(star.Transform, "Filled", "Shell/Common/star", Vector2.Zero, new Vector2(132f, 126f));
            // This picture covers the star button at the same size, so it must not be a tap target
            // itself if taps are to land on the button.
            full.RaycastTarget = false;
            filled[i] = full.GameObject;
        }

        return filled;
    }

    /// <summary>
    /// Portrait scales the panel, offsets and font sizes by 0.8, while label boxes and pills keep
    /// their full size. Landscape sets the pills side by side at x = -190 and 190; portrait stacks
    /// them at x = 0, with Retry at y = -156 and Quit 140 lower at -296.
    /// </summary>
    private static GameObject BuildLayout(SceneKit kit, Transform parent, string name, NoInternetDialog dialog, bool portrait)
    {
        var layout = kit.Stretched(parent, name);
        var scale = portrait ? 0.8f : 1f;
        kit.Image(layout, "Panel", "Framework/panel-no-internet", Vector2.Zero, new Vector2(900f, 620f) * scale);
        kit.Label(layout, "Title", "No internet", new Vector2(0f, 240f) * scale, new Vector2(700f, 90f), 60f * scale, Color.White);
        kit.Label(layout, "Message", "Check the connection, then try again.", new Vector2(0f, -95f) * scale, new Vector2(760f, 70f), 40f * scale, Ink);
        var buttonsY = -195f * scale;
        var spread = portrait ? 0f : 190f;
        PillButton(kit, layout, "Retry", "Shell/Buttons/pill-mint", "Retry", new Vector2(-spread, buttonsY), dialog.retry);
        PillButton(kit, layout, "Quit", "Shell/Buttons/pill-coral", "Quit", new Vector2(spread, portrait ? buttonsY - 140f : buttonsY), dialog.quite);
        return layout.GameObject;
    }
}
