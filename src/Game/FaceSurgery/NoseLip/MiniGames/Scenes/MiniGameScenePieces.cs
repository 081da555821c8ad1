using System.Numerics;
using Engine.Core;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.UI;
using Game.FaceSurgery.CheekFinger.Scenes;
using Game.Scenes;
using Game.Shell.Scenes;

namespace Game.FaceSurgery.NoseLip.MiniGames.Scenes;

/// <summary>The two looks of the opening hint's card: wide with the nurse, or narrow for a screen's side.</summary>
public enum HintCard
{
    WithNurse,
    Narrow,
}

/// <summary>
/// The pieces both mini games are built from: world sprites, the countdown badge, the opening hint, the end popups,
/// and the shell's pause button and fade.
/// </summary>
public static class MiniGameScenePieces
{
    /// <summary>The sorting order of the playfield's canvas, above every world sprite.</summary>
    public const int PlayCanvasOrder = 10;

    /// <summary>The sorting order of the popups' canvas, above the playfield's.</summary>
    public const int PopupCanvasOrder = 30;

    /// <summary>Where the countdown badge sits: top centre, below the banner strip.</summary>
    public static readonly Vector2 TimerBadge = SceneKit.Screen(960f, 262f);

    /// <summary>The popups' panels sit in the middle, under the top strip and clear of the medium rectangle at the bottom left.</summary>
    public static readonly Vector2 PopupPanel = new(0f, 0f);

    /// <summary>A world object drawing a sprite, at a world position.</summary>
    public static SpriteRenderer Sprite(SceneKit kit, Transform? parent, string name, string sprite, Vector3 position, int order)
    {
        var obj = kit.Context.Create(name, parent);
        obj.Transform.Position = position;
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.LoadSprite(sprite);
        renderer.SortingOrder = order;
        return renderer;
    }

    /// <summary>The countdown: a big label on a sunflower badge with a clock; returns the label.</summary>
    public static Text TimerLabel(SceneKit kit, RectTransform canvas, string firstText, Vector2? at = null)
    {
        var badge = kit.Image(canvas, "TimerBadge", "MiniGames/timer-badge", at ?? TimerBadge);
        badge.RaycastTarget = false;
        var label = kit.Label(badge.Transform, "TimeLeft", firstText, new Vector2(46f, 6f), new Vector2(280f, 110f), 84f, ShellLook.Ink);
        badge.GameObject.AddComponent<TimerBadge>().label = label;
        return label;
    }

    /// <summary>
    /// The opening hint that shows a tap: a message card and a hand tapping the control at <paramref name="tapAt"/>,
    /// there until <paramref name="doneWhen"/> holds.
    /// </summary>
    public static MiniGameHint TapHint(SceneKit kit, RectTransform canvas, HintCard card, string message, Vector2 messageAt, Vector2 tapAt, Func<bool> doneWhen)
    {
        var (holder, hint) = CardHint(kit, canvas, card, message, messageAt);
        kit.TapHand(holder, "HintHand", tapAt, shown: true);
        hint.doneWhen = doneWhen;
        return hint;
    }

    /// <summary>The opening hint: a message card at the top and a hand that shows the gesture.</summary>
    public static MiniGameHint Hint(SceneKit kit, RectTransform canvas, HintCard card, string message, Vector2 messageAt, Vector2 handAt, Vector2 handSwing, float handTurn)
    {
        var (holder, hint) = CardHint(kit, canvas, card, message, messageAt);
        var hand = kit.Image(holder, "HintHand", "Shell/Common/hand-point", handAt);
        hand.RaycastTarget = false;
        hand.Transform.LocalEulerAngles = new Vector3(0f, 0f, handTurn);
        hint.hand = (RectTransform)hand.Transform;
        hint.handSwing = handSwing;
        return hint;
    }

    /// <summary>The opening hint's holder with its message card.</summary>
    private static (RectTransform Holder, MiniGameHint Hint) CardHint(SceneKit kit, RectTransform canvas, HintCard card, string message, Vector2 messageAt)
    {
        var holder = kit.Stretched(canvas, "Hint");
        var hint = holder.GameObject.AddComponent<MiniGameHint>();
        var (sprite, textAt, textSize) = card == HintCard.WithNurse
            ? ("Cheeks/Common/popup-box", new Vector2(100f, 5f), new Vector2(640f, 170f))
            : ("MiniGames/hint-card", new Vector2(-4f, 8f), new Vector2(560f, 230f));
        var picture = kit.Image(holder, "HintCard", sprite, messageAt);
        picture.RaycastTarget = false;
        kit.Label(picture.Transform, "HintText", message, textAt, textSize, 46f, ShellLook.Ink);
        return (holder, hint);
    }

    /// <summary>The countdown badge's label hides with its badge while one of the game's result popups is up.</summary>
    public static void HideBehind(Text timer, params GameObject?[] popups) =>
        timer.Transform.Parent!.GameObject.GetComponent<TimerBadge>()!.popups = popups;

    /// <summary>
    /// An end popup, hidden: the dimming overlay, the panel with its ribbon title, a picture and a message, and its
    /// round buttons (picture path and handler each) in a row at the panel's foot. A won game's popup (with confetti)
    /// also cheers.
    /// </summary>
    private static GameObject Popup(
        SceneKit kit, RectTransform canvas, string name, string panelSprite, string title, string message, string picture,
        bool confetti, params (string Name, string Sprite, Action OnClick)[] buttons)
    {
        var holder = kit.Stretched(canvas, name);
        var popup = holder.GameObject.AddComponent<MiniGamePopUp>();
        popup.overlay = kit.FullScreenImage(holder, name + "Overlay", null, new Color(0.1f, 0.07f, 0.12f, 0f));
        var panel = kit.Image(holder, name + "Panel", panelSprite, PopupPanel);
        popup.panel = panel.Transform;
        kit.Label(panel.Transform, "Title", title, new Vector2(0f, 143f), new Vector2(640f, 110f), 64f, ShellLook.White);
        var art = kit.Image(panel.Transform, "Picture", picture, new Vector2(-250f, -40f));
        art.RaycastTarget = false;
        kit.Label(panel.Transform, "Message", message, new Vector2(130f, 10f), new Vector2(520f, 180f), 50f, ShellLook.Ink);
        var row = new List<Transform>();
        for (var i = 0; i < buttons.Length; i++)
        {
            var x = 130f + ((i - ((buttons.Length - 1) / 2f)) * 220f);
            var (buttonName, sprite, onClick) = buttons[i];
            row.Add(kit.Button(panel.Transform, buttonName, sprite, new Vector2(x, -200f), onClick, PopupLayout.RoundButtonSize).Transform);
        }

        popup.buttons = [.. row];
        popup.cheer = confetti;
        if (confetti)
        {
            LevelShell.AddConfetti(kit, popup.overlay.Transform, firstSprite: 2, PopupCanvasOrder + 1, seed: 29);
        }

        holder.GameObject.SetActive(false);
        return holder.GameObject;
    }

    /// <summary>
    /// Both result popups of a mini game, hidden, on a canvas above the playfield: the win's with confetti and Done,
    /// the loss's with Retry and Home.
    /// </summary>
    public static (GameObject Won, GameObject Lost) ResultPopups(SceneKit kit, ResultPopupWords won, ResultPopupWords lost, Action done, Action restart)
    {
        var canvas = kit.Canvas("PopupCanvas", sortingOrder: PopupCanvasOrder);
        var wonPopup = Popup(
            kit, canvas, won.Name, "Shell/Popups/panel-finish", won.Title, won.Message, won.Picture, confetti: true,
            ("Done", "Shell/Buttons/next", done));
        var lostPopup = Popup(
            kit, canvas, lost.Name, "MiniGames/panel-oops", lost.Title, lost.Message, lost.Picture, confetti: false,
            ("Retry", "Shell/Buttons/replay", restart), ("Home", "Shell/Buttons/home", done));
        return (wonPopup, lostPopup);
    }

    /// <summary>The shell's pause button with its popup, and the fade that reveals the scene, on the top canvas.</summary>
    public static void Shell(SceneKit kit)
    {
        var canvas = kit.Canvas("ShellCanvas", RenderMode.ScreenSpaceCamera, sortingOrder: LevelShell.ShellCanvasOrder);
        PausePopUpScene.Build(kit, canvas);
        LevelShell.BuildFade(kit, canvas);
    }
}
