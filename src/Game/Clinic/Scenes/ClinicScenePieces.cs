using System.Numerics;
using Engine.Audio;
using Engine.Core;
using Engine.Input;
using Engine.Mathematics;
using Engine.Particles;
using Engine.Physics2D;
using Engine.Tweening;
using Engine.UI;
using Game.Clinic.Rules;
using Game.Scenes;
using Game.Shell.Scenes;
using Velmora;

namespace Game.Clinic.Scenes;

/// <summary>
/// The pieces every clinic scene is made of: the stage (the frame that trays, targets and hints share, centred on the
/// screen), the effect player and its sources, patients, trays bound to the drag controller, targets with their rule
/// component, the bobbing hints, the star burst and the settings and pause buttons.
/// </summary>
public static class ClinicScenePieces
{
    /// <summary>The hints the rules and the drag controller name, in every check-up and treatment scene.</summary>
    public static readonly string[] HintNames =
        ["ArrowHint", "ArrowHint1", "CircleHint", "CircleHint2", "PointHandHint", "PointHandHint2", "AppliedHint", "HandHint"];

    /// <summary>Registers the clinic's tags.</summary>
    public static void RegisterTags(SceneKit kit) => kit.Context.Host.Tags.Register([Fx.Locked]);

    /// <summary>
    /// The stage: a zero-height frame across the screen's middle, so that a child's position is measured from the
    /// screen's centre whether it is anchored at the frame's centre or at its bottom (as trays are at home).
    /// </summary>
    public static RectTransform Stage(SceneKit kit, Transform parent, string name = "Stage")
    {
        var stage = kit.Group(parent, name, Vector2.Zero, new Vector2(SceneKit.ReferenceSize.X, 0f));
        return stage;
    }

    /// <summary>The cream bar the trays of a tools layer stand on, centred under them.</summary>
    public static Image TrayBar(SceneKit kit, Transform parent, Vector2 centre, float width = 760f) =>
        Picture(kit, parent, "TrayBar", "Clinic/Common/tray-bar", centre, size: new Vector2(width, 200f));

    /// <summary>A picture that does not catch touches.</summary>
    public static Image Picture(SceneKit kit, Transform parent, string name, string? sprite, Vector2 position, bool shown = true, Vector2? size = null)
    {
        var image = kit.Image(parent, name, sprite, position, size);
        image.RaycastTarget = false;
        image.Enabled = shown;
        return image;
    }

    /// <summary>The scene's "SoundEffects" object with the nine clinic clips and the named looping sources.</summary>
    public static SoundEffectPlay SoundEffects(SceneKit kit)
    {
        var obj = kit.Context.Create("SoundEffects");
        var source = obj.AddComponent<AudioSource>();
        source.PlayOnAwake = false;
        var player = obj.AddComponent<SoundEffectPlay>();
        player.Source = source;
        player.buttonSound = new AudioClip("click");
        player.HeartBeat = new AudioClip("clinic_heartbeat");
        player.thermometer = new AudioClip("clinic_thermometer_beep");
        player.TissueRubbing = new AudioClip("tissue_rub");
        player.LightAttach = new AudioClip("clinic_light_pop");
        player.dropperSound = new AudioClip("dropper_pop");
        player.stitchSound = new AudioClip("stitch_snip");
        player.bandageSound = new AudioClip("bandage_squish");
        player.ScissorCut = new AudioClip("scissor_cut");
        foreach (var (name, clip, loop) in Sources)
        {
            var holder = kit.Context.Create(name);
            var looped = holder.AddComponent<AudioSource>();
            looped.PlayOnAwake = false;
            looped.Clip = new AudioClip(clip);
            looped.Loop = loop;
        }

        return player;
    }

    /// <summary>Four patient objects (only the chosen one is switched on by the display), each with its closed-eye child.</summary>
    public static List<GameObject> Patients(SceneKit kit, Transform parent, Vector2 position, Func<int, (string Normal, string Eyes)> sprites)
    {
        var patients = new List<GameObject>();
        for (var n = 1; n <= ClinicNumbers.PatientCount; n++)
        {
            var (normal, eyes) = sprites(n);
            var patient = Picture(kit, parent, "Character" + n, normal, position);
            Picture(kit, patient.Transform, "EyesClosed" + n, eyes, Vector2.Zero, shown: false);
            patient.GameObject.SetActive(false);
            patients.Add(patient.GameObject);
        }

        return patients;
    }

    /// <summary>
    /// A tray at its home (bottom anchors) with its tool picture as its first child, bound to the drag controller.
    /// The tool picture carries the trigger collider unless the tray is the tool itself.
    /// </summary>
    public static Image Tray(SceneKit kit, Transform parent, TouchTools tools, string name, string traySprite, string? toolName, string? toolSprite, bool free, Vector2 colliderSize, Vector2? toolOffset = null)
    {
        var row = ClinicTrays.Table[name];
        var tray = kit.Image(parent, name, traySprite, Vector2.Zero);
        var rect = (RectTransform)tray.Transform;
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 0f);
        rect.AnchoredPosition = row.Home;
        tray.GameObject.Tag = free ? Fx.Free : Fx.Locked;
        if (toolName is not null)
        {
            // The tool picture takes touches (they reach the tray's handlers), so a tray whose own picture gave way
            // to its tool can still be dragged by its tool, as the knife is while it cuts.
            var tool = Picture(kit, tray.Transform, toolName, toolSprite, toolOffset ?? Vector2.Zero, shown: false);
            tool.RaycastTarget = true;
            Trigger(tool.GameObject, colliderSize);
        }
        else
        {
            Trigger(tray.GameObject, colliderSize);
        }

        Bind(tray.GameObject, tools, tray);
        return tray;
    }

    /// <summary>Binds a tray's begin-drag, drag and end-drag to the drag controller.</summary>
    public static EventTrigger Bind(GameObject tray, TouchTools tools, Image image)
    {
        var trigger = tray.GetComponent<EventTrigger>() ?? tray.AddComponent<EventTrigger>();
        trigger.Add(EventTriggerType.BeginDrag, () => tools.BeginDrag(image));
        trigger.Add(EventTriggerType.Drag, () => tools.Drag(image));
        trigger.Add(EventTriggerType.EndDrag, () => tools.EndDrag(image));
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

    /// <summary>A trigger collider.</summary>
    public static BoxCollider2D Trigger(GameObject obj, Vector2 size, Vector2? offset = null, bool on = true)
    {
        var collider = obj.AddComponent<BoxCollider2D>();
        collider.IsTrigger = true;
        collider.Size = size;
        collider.Offset = offset ?? Vector2.Zero;
        collider.Enabled = on;
        return collider;
    }

    /// <summary>A target: a zone (with a picture when given) whose rule component plays the table's rows.</summary>
    public static collisionDetect Target(SceneKit kit, Transform parent, string name, Vector2 position, Vector2 size, string? sprite = null, bool armed = true, bool shown = true)
    {
        var obj = sprite is null ? kit.Group(parent, name, position, size).GameObject : Picture(kit, parent, name, sprite, position, shown).GameObject;
        Trigger(obj, size, on: armed);
        return obj.AddComponent<collisionDetect>();
    }

    /// <summary>The eight hints (hidden unless named as shown), each bobbing between two points of the stage.</summary>
    public static void Hints(SceneKit kit, Transform stage, IReadOnlyDictionary<string, (Vector2 From, Vector2 To)> places, params string[] shown)
    {
        foreach (var name in HintNames)
        {
            var (from, to) = places.TryGetValue(name, out var place) ? place : (new Vector2(0f, -900f), new Vector2(0f, -900f));
            var sprite = name switch
            {
                "CircleHint" or "CircleHint2" => "Clinic/Common/hint-ring",
                "PointHandHint" or "PointHandHint2" or "HandHint" => "Clinic/Common/hint-hand",
                _ => "Clinic/Common/hint-arrow",
            };
            var hint = Picture(kit, stage, name, sprite, from, shown: shown.Contains(name));
            var rect = (RectTransform)hint.Transform;
            rect.Pivot = sprite.EndsWith("arrow", StringComparison.Ordinal) ? new Vector2(0.5f, 0f) : sprite.EndsWith("hand", StringComparison.Ordinal) ? new Vector2(0.35f, 0.95f) : new Vector2(0.5f, 0.5f);
            var bob = TweenPosition.Add(hint.GameObject, new Vector3(from, 0f), new Vector3(to, 0f), 0.5f, TweenStyle.PingPong);
            bob.Ease = Ease.InOutSine;
            if (sprite.EndsWith("ring", StringComparison.Ordinal))
            {
                TweenScale.Add(hint.GameObject, Vector3.One, new Vector3(1.12f, 1.12f, 1f), 0.6f, TweenStyle.PingPong).Ease = Ease.InOutSine;
            }
        }
    }

    /// <summary>The spray's mist, hung on the spray at <paramref name="nozzle"/> and switched on while it sprays.</summary>
    public static ParticleSystem Mist(SceneKit kit, Transform spray, Vector2 nozzle)
    {
        var obj = kit.Group(spray, "SprayMist", nozzle, new Vector2(10f, 10f)).GameObject;
        var particles = obj.AddComponent<ParticleSystem>();
        particles.SpritePath = "Clinic/Tools/mist";
        particles.PlayOnAwake = false;
        particles.Looping = true;
        particles.EmissionRate = 30f;
        particles.Shape = ParticleShape.Circle;
        particles.ShapeRadius = 0.1f;
        particles.StartSpeed = 1.5f;
        particles.StartSpeedMax = 2.5f;
        particles.StartSize = 0.15f;
        particles.StartSizeMax = 0.3f;
        particles.StartLifetime = 0.4f;
        particles.StartLifetimeMax = 0.7f;
        particles.SimulationSpace = ParticleSimulationSpace.World;
        particles.SortingOrder = 5;
        return particles;
    }

    /// <summary>The star burst that marks a finished step (or, named and sized otherwise, a pressed button's sparkle).</summary>
    public static GameObject Stars(SceneKit kit, Transform stage, string name = "StarParticles", int count = 22, float radius = 0.5f)
    {
        var obj = kit.Group(stage, name, Vector2.Zero, new Vector2(10f, 10f)).GameObject;
        var particles = obj.AddComponent<ParticleSystem>();
        particles.SpritePath = "Clinic/Common/star";
        particles.Looping = false;
        particles.PlayOnAwake = false;
        particles.Duration = 0.8f;
        particles.EmissionRate = 0f;
        particles.Bursts = [new ParticleBurst(0f, count)];
        particles.Shape = ParticleShape.Circle;
        particles.ShapeRadius = radius;
        particles.StartSpeed = 1.2f;
        particles.StartSpeedMax = 3f;
        particles.StartSize = 0.3f;
        particles.StartSizeMax = 0.6f;
        particles.StartLifetime = 0.6f;
        particles.StartLifetimeMax = 1.1f;
        particles.EndSizeFactor = 0.1f;
        particles.SimulationSpace = ParticleSimulationSpace.World;
        particles.SortingOrder = 5;
        return obj;
    }

    /// <summary>
    /// The settings button with Home and the music button folded in under it (top left), and the pause button with its
    /// panel (top right).
    /// </summary>
    public static void Buttons(SceneKit kit, Transform canvas, TouchTools tools)
    {
        kit.Button(canvas, "HomeButton", "Shell/Buttons/home", ClinicLayout.SettingsButton, tools.HomeButtonClick, ClinicLayout.RoundButton);
        var sound = kit.Button(canvas, "SoundButton", TouchTools.SoundOnSprite, ClinicLayout.SettingsButton, null, ClinicLayout.RoundButton);
        var soundImage = sound.GetComponent<Image>()!;
        sound.OnClick.AddListener(() => tools.musicButton(soundImage));
        kit.Button(canvas, "SettingButton", "Shell/Buttons/settings", ClinicLayout.SettingsButton, tools.settingBtnClick, ClinicLayout.RoundButton);
        kit.Button(canvas, "PauseButton", "Shell/Buttons/pause", ClinicLayout.PauseButton, tools.PauseButtonClicked, ClinicLayout.RoundButton);
        var panel = kit.Stretched(canvas, "PausePanel");
        kit.FullScreenImage(panel, "Dim", "Shell/Common/overlay-dim", new Color(1f, 1f, 1f, 0.7f));
        var card = kit.Image(panel, "PauseCard", "Shell/Popups/panel-pause", Vector2.Zero);
        kit.Label(card.Transform, "Title", "Paused", new Vector2(0f, 120f), new Vector2(420f, 90f), 64f, ShellLook.White);
        kit.Button(card.Transform, "ResumeButton", "Shell/Buttons/play", new Vector2(-110f, -60f), tools.ResumeButtonClicked, ClinicLayout.RoundButton);
        kit.Button(card.Transform, "PauseHomeButton", "Shell/Buttons/home", new Vector2(110f, -60f), tools.HomeButtonClick, ClinicLayout.RoundButton);
        panel.GameObject.SetActive(false);
        tools.pausePanel = panel.GameObject;
    }

    /// <summary>A button that waits hidden (its image off, so it takes no touch) until a rule shows it.</summary>
    public static Image HiddenButton(SceneKit kit, Transform parent, string name, string sprite, Vector2 position, Action<Image> onClick)
    {
        var button = kit.Button(parent, name, sprite, position, null, ClinicLayout.BigButton);
        var image = button.GetComponent<Image>()!;
        button.OnClick.AddListener(() => onClick(image));
        var pulse = TweenScale.Add(button.GameObject, Vector3.One, new Vector3(1.08f, 1.08f, 1f), 0.6f, TweenStyle.PingPong);
        pulse.Ease = Ease.InOutSine;
        image.Enabled = false;
        return image;
    }

    private static readonly (string Name, string Clip, bool Loop)[] Sources =
    [
        ("CottonRubSound", "cotton_rub", false),
        ("LazerSound", "lazer_buzz", true),
        ("SpraySound", "spray_hiss", true),
        ("TimerSound", "timer_tick", true),
        ("InjectionSound", "injection_squish", false),
    ];
}
