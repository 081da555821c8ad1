using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.UI;
using Game.Clinic.Rules;
using Game.Scenes;
using Velmora;

namespace Game.Clinic.Scenes;

/// <summary>
/// The trays of the clinic's tools layers as calls on the scene kit: each waits at its home from the tray table,
/// free or locked, bound to the drag controller, either carrying its tool as its first child or being the tool itself.
/// </summary>
public static class ClinicTrayPieces
{
    /// <summary>
    /// The tray the tools of a tools layer lie on, centred under them: a sky-blue tray with a cream floor, its two
    /// rounded ends drawn at their own size and its middle stretched between them, so any width keeps its corners.
    /// </summary>
    public static RectTransform TrayBar(this SceneKit kit, Transform parent, Vector2 centre, float width = 760f, float height = TrayLooks.TrayBarHeight)
    {
        var bar = kit.Group(parent, "TrayBar", centre, new Vector2(width, height));
        var end = TrayLooks.TrayEndWidth * height / TrayLooks.TrayBarHeight;
        var middle = Math.Max(0f, width - (2f * end));
        // The middle reaches a unit under each end, so no seam shows where they meet.
        kit.Picture(bar, "TrayMiddle", "Clinic/Common/tray-middle", Vector2.Zero, size: new Vector2(middle + 2f, height));
        kit.Picture(bar, "TrayLeft", "Clinic/Common/tray-left", new Vector2(-(middle + end) / 2f, 0f), size: new Vector2(end, height));
        kit.Picture(bar, "TrayRight", "Clinic/Common/tray-right", new Vector2((middle + end) / 2f, 0f), size: new Vector2(end, height));
        return bar;
    }

    /// <summary>
    /// A tray at its home with its tool picture as its first child, bound to the drag controller. The tool picture
    /// carries the trigger collider, centred under the finger that holds it, so a tool works where the child puts the
    /// finger (on the hint), whichever end of it the picture shows working.
    /// </summary>
    public static Image Tray(this SceneKit kit, Transform layer, TouchTools tools, string name, string toolName, ToolTrayLook look, bool free)
    {
        var tray = kit.HomedTray(layer, tools, name, look.TraySprite, free);
        // The tool picture takes touches (they reach the tray's handlers), so a tray whose own picture gave way to
        // its tool can still be dragged by its tool, as the knife is while it cuts.
        var tool = kit.Picture(tray.Transform, toolName, look.ToolSprite, look.ToolOffset, shown: false);
        tool.RaycastTarget = true;
        tool.Transform.LocalScale = new Vector3(look.ToolScale);
        ClinicScenePieces.Trigger(tool.GameObject, look.Collider, look.ColliderOffset);
        return tray;
    }

    /// <summary>A tray that is its own tool, at its home with its trigger collider, bound to the drag controller.</summary>
    public static Image SelfTray(this SceneKit kit, Transform layer, TouchTools tools, string name, SelfTrayLook look, bool free)
    {
        var tray = kit.HomedTray(layer, tools, name, look.Sprite, free);
        ClinicScenePieces.Trigger(tray.GameObject, look.Collider, look.ColliderOffset);
        return tray;
    }

    /// <summary>The gel tube's tray with the squeeze picture that shows under the tube while it gives gel.</summary>
    public static Image GelTray(this SceneKit kit, Transform layer, TouchTools tools, string name, string toolName, string squeezeName)
    {
        var gel = kit.Tray(layer, tools, name, toolName, TrayLooks.Gel, free: false);
        kit.Picture(gel.Transform.GetChild(0), squeezeName, "Clinic/Tools/gel-squeeze", TrayLooks.GelSqueeze, shown: false);
        return gel;
    }

    /// <summary>The scissors with their two blades, hidden until they open over a target.</summary>
    public static Image ScissorTray(this SceneKit kit, Transform layer, TouchTools tools, string name, bool free)
    {
        var scissors = kit.SelfTray(layer, tools, name, TrayLooks.Scissors, free);
        foreach (var (blade, sprite) in (ReadOnlySpan<(string, string)>)[("scissor1", "Clinic/Tools/scissor-blade-1"), ("scissor2", "Clinic/Tools/scissor-blade-2")])
        {
            kit.Picture(scissors.Transform, blade, sprite, Vector2.Zero, shown: false).Transform.LocalEulerAngles = new Vector3(0f, 0f, TrayLooks.BladeTilt);
        }

        return scissors;
    }

    /// <summary>
    /// A syringe tray whose first child is the syringe itself (barrel, dose and plunger), tilted so the needle points
    /// at the spot beside it; the plunger takes its own drags once the syringe is in.
    /// </summary>
    public static Image SyringeTray(this SceneKit kit, Transform layer, TouchTools tools, string name, string toolName, bool free, string plungerName = "inject3")
    {
        var tray = kit.HomedTray(layer, tools, name, "Clinic/Tools/syringe-tray", free);
        var syringe = kit.Group(tray.Transform, toolName, Vector2.Zero, TrayLooks.SyringeSize);
        syringe.LocalScale = new Vector3(TrayLooks.SyringeScale, TrayLooks.SyringeScale, 1f);
        syringe.LocalEulerAngles = new Vector3(0f, 0f, TrayLooks.SyringeTilt);
        ClinicScenePieces.Trigger(syringe.GameObject, TrayLooks.SyringeNeedle, TrayLooks.SyringeNeedleOffset);
        var dose = kit.Picture(syringe, "inject4", "Clinic/Tools/syringe-dose", TrayLooks.SyringeDose);
        ((RectTransform)dose.Transform).Pivot = new Vector2(0.5f, 0f);
        kit.Picture(syringe, "SyringeBody", "Clinic/Tools/syringe-body", Vector2.Zero).RaycastTarget = true;
        var plunger = kit.Image(syringe, plungerName, "Clinic/Tools/syringe-plunger-rod", TrayLooks.SyringePlunger);
        OwnDrag(plunger.GameObject, () => tools.injectionFillingDrag(plunger));
        BuildPlungerGrip(kit, plunger, tools);
        kit.GestureHand(syringe, plungerName + "Hand", TrayLooks.PlungerPushFrom, TrayLooks.PlungerPushTo,
            () => StaticVariables.InjectionFillingReady && tray.GameObject.CompareTag(Fx.Locked) && plunger.Transform.LocalPosition.Y > TouchTools.PlungerDone,
            HintMove.Press, plunger.GameObject, syringe.Find("SyringeBody")?.GameObject, turnDegrees: 180f);
        syringe.GameObject.SetActive(false);
        return tray;
    }

    // A clear grip around the plunger's thin rod, so a finger anywhere near the plunger's end pushes it.
    private static void BuildPlungerGrip(SceneKit kit, Image plunger, TouchTools tools)
    {
        var grip = kit.Image(plunger.Transform, plunger.GameObject.Name + "Grip", null, Vector2.Zero, TrayLooks.PlungerGrip);
        grip.Color = new Engine.Mathematics.Color(1f, 1f, 1f, 0f);
        OwnDrag(grip.GameObject, () => tools.injectionFillingDrag(plunger));
    }

    /// <summary>
    /// A tray's card at its home from the tray table, free or locked, its drags bound to the drag controller; its
    /// tool and collider go on it next.
    /// </summary>
    public static Image HomedTray(this SceneKit kit, Transform layer, TouchTools tools, string name, string sprite, bool free)
    {
        var tray = kit.Image(layer, name, sprite, Vector2.Zero);
        Home(tray, name, free);
        Bind(tray.GameObject, tools, tray);
        return tray;
    }

    /// <summary>Puts a tray (or a picture standing in for one) at its home with bottom anchors.</summary>
    public static void Home(Image tray, string name)
    {
        var rect = (RectTransform)tray.Transform;
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 0f);
        rect.AnchoredPosition = ClinicTrays.Table[name].Home;
    }

    /// <summary>Binds a tray's begin-drag, drag, end-drag and tap to the drag controller.</summary>
    public static EventTrigger Bind(GameObject tray, TouchTools tools, Image image) =>
        Bind(tray, tools, image, () => tools.Drag(image));

    /// <summary>
    /// Binds the drags that start on <paramref name="handle"/> (a tray, or a tool held for it) to the tray
    /// <paramref name="image"/>: the drag controller picks it up and sets it down, and <paramref name="drag"/> moves it.
    /// </summary>
    public static EventTrigger Bind(GameObject handle, TouchTools tools, Image image, Action drag)
    {
        var trigger = handle.GetComponent<EventTrigger>() ?? handle.AddComponent<EventTrigger>();
        trigger.Add(EventTriggerType.BeginDrag, () => tools.BeginDrag(image));
        trigger.Add(EventTriggerType.Drag, drag);
        // A tray let go right after a move onto its spot waits for the fixed step that sees the touch.
        trigger.Add(EventTriggerType.EndDrag, () => ReleaseAfterContacts.Handle(trigger, image.GameObject, () => tools.EndDrag(image)));
        trigger.Add(EventTriggerType.PointerClick, () => tools.TapTray(image));
        return trigger;
    }

    /// <summary>
    /// Gives a part of a tray (a plunger, a turning tool) drags of its own. It takes the begin-drag too, so a drag that
    /// starts on it stays with it instead of going to the tray it sits on.
    /// </summary>
    public static void OwnDrag(GameObject part, Action drag)
    {
        var trigger = part.AddComponent<EventTrigger>();
        trigger.Add(EventTriggerType.BeginDrag, () => { });
        trigger.Add(EventTriggerType.Drag, drag);
    }

    /// <summary>Puts a tray at its home with bottom anchors, free or locked.</summary>
    public static void Home(Image tray, string name, bool free)
    {
        Home(tray, name);
        tray.GameObject.Tag = free ? Fx.Free : Fx.Locked;
    }
}
