using System.Numerics;
using Engine.Audio;
using Engine.Core;
using Engine.Input;
using Engine.Mathematics;
using Engine.Physics2D;
using Engine.Tweening;
using Engine.UI;
using Game.Clinic.Cues;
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

    // Where a hint the scene gives no place waits, below the screen.
    private static readonly Vector2 OffStage = new(0f, -900f);

    /// <summary>The background of the treatment rooms.</summary>
    public const string TreatmentBackground = "Clinic/Backgrounds/treatment";

    /// <summary>Registers the clinic's tags.</summary>
    public static void RegisterTags(this SceneKit kit) => kit.Context.Host.Tags.Register([Fx.Locked]);

    /// <summary>The camera and the "Canvas" with its full-screen background, which every clinic screen opens with.</summary>
    public static RectTransform ClinicCanvas(this SceneKit kit, string background)
    {
        kit.Camera(ShellLook.Teal);
        var canvas = kit.Canvas("Canvas");
        kit.FullScreenImage(canvas, "Background", background, Color.White);
        return canvas;
    }

    /// <summary>
    /// What every clinic menu opens with: the canvas with its background, the effect player and the clinic's
    /// "BackgroundMusic", which the menu starts or pauses by the music switch.
    /// </summary>
    public static RectTransform MenuCanvas(this SceneKit kit, string background)
    {
        var canvas = kit.ClinicCanvas(background);
        kit.SoundEffects();
        kit.Music();
        return canvas;
    }

    /// <summary>The menu's own clock, on an object of its own, for the cues the menu then adds.</summary>
    public static MenuCues Cues(this SceneKit kit, string name = "MenuCues") => kit.Context.Create(name).AddComponent<MenuCues>();

    /// <summary>The "BackgroundMusic" source with the clinic's tune; it waits for a menu to start it.</summary>
    public static void Music(this SceneKit kit)
    {
        var source = kit.Context.Create("BackgroundMusic").AddComponent<AudioSource>();
        source.PlayOnAwake = false;
        source.Loop = true;
        source.Clip = new AudioClip("music_menu");
    }

    /// <summary>
    /// What every check-up and treatment scene opens with: the clinic's tags, the canvas with the room's background,
    /// the effect player and the "TouchTools" drag controller the trays and buttons are bound to.
    /// </summary>
    public static ClinicRoom Room(this SceneKit kit, string background)
    {
        kit.RegisterTags();
        var canvas = kit.ClinicCanvas(background);
        kit.SoundEffects();
        return new ClinicRoom(canvas, kit.Context.Create("TouchTools").AddComponent<TouchTools>());
    }

    /// <summary>
    /// The buttons a treatment ends its build with: the done button that a rule shows once the last step is over (it
    /// opens the thank-you screen), then settings and pause.
    /// </summary>
    public static void BuildDoneButtons(this SceneKit kit, Transform canvas, TouchTools tools)
    {
        kit.HiddenButton(canvas, "FinalScreenButton", "Shell/Buttons/done", ClinicLayout.NextButton, tools.FinalScreenButton);
        kit.Buttons(canvas, tools);
    }

    /// <summary>
    /// What a treatment ends its build with, so that it lies over everything else: the hints on the stage (one of them
    /// shown from the start), the star burst, the done, settings and pause buttons and the fade.
    /// </summary>
    public static void BuildTreatmentEnd(this SceneKit kit, Transform stage, Transform canvas, TouchTools tools, IReadOnlyDictionary<string, (Vector2 From, Vector2 To)> hints, string shownHint)
    {
        kit.Hints(stage, hints, shownHint);
        kit.Stars(stage);
        kit.BuildDoneButtons(canvas, tools);
        kit.BuildFade();
    }

    /// <summary>The shell's fade on a canvas of its own above everything, last in every clinic screen.</summary>
    public static void BuildFade(this SceneKit kit) =>
        LevelShell.BuildFade(kit, kit.Canvas("FadeCanvas", RenderMode.ScreenSpaceCamera, LevelShell.ShellCanvasOrder));

    /// <summary>The picture and the closed-eye picture of patient n in the treatment rooms of the given injury.</summary>
    public static Func<int, (string Normal, string Eyes)> InjurySprites(int injury) =>
        n => ($"Common/Injury{injury}/Char_{n}/char_normal", $"Common/Injury{injury}/Char_{n}/char_eyeclose");

    /// <summary>
    /// A scale pulse between full size and <paramref name="scale"/> and back, eased in and out unless told otherwise.
    /// A rule switches on the ones built <paramref name="running"/> false when their moment comes.
    /// </summary>
    public static TweenScale Pulse(GameObject obj, float scale, float seconds, bool running = true, Ease ease = Ease.InOutSine)
    {
        var pulse = TweenScale.Add(obj, Vector3.One, new Vector3(scale, scale, 1f), seconds, TweenStyle.PingPong);
        pulse.Ease = ease;
        pulse.Enabled = running;
        return pulse;
    }

    /// <summary>
    /// A slide between two places that waits switched off until its script or a rule plays it (a panel coming in, a
    /// tool coming down, a card rubbing to and fro).
    /// </summary>
    public static TweenPosition WaitingSlide(GameObject obj, Vector2 from, Vector2 to, float seconds, Ease ease = Ease.Linear, TweenStyle style = TweenStyle.Once)
    {
        var slide = TweenPosition.Add(obj, new Vector3(from, 0f), new Vector3(to, 0f), seconds, style);
        slide.Ease = ease;
        slide.Enabled = false;
        return slide;
    }

    /// <summary>
    /// The stage: a zero-height frame across the screen's middle, so that a child's position is measured from the
    /// screen's centre whether it is anchored at the frame's centre or at its bottom (as trays are at home).
    /// </summary>
    public static RectTransform Stage(this SceneKit kit, Transform parent, string name = "Stage")
    {
        var stage = kit.Group(parent, name, Vector2.Zero, new Vector2(SceneKit.ReferenceSize.X, 0f));
        return stage;
    }

    /// <summary>A picture that does not catch touches.</summary>
    public static Image Picture(this SceneKit kit, Transform parent, string name, string? sprite, Vector2 position, bool shown = true, Vector2? size = null)
    {
        var image = kit.Image(parent, name, sprite, position, size);
        image.RaycastTarget = false;
        image.Enabled = shown;
        return image;
    }

    /// <summary>The scene's "SoundEffects" object with the nine clinic clips and the named looping sources.</summary>
    public static SoundEffectPlay SoundEffects(this SceneKit kit)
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
    public static List<GameObject> Patients(this SceneKit kit, Transform parent, Vector2 position, Func<int, (string Normal, string Eyes)> sprites)
    {
        var patients = new List<GameObject>();
        for (var n = 1; n <= ClinicNumbers.PatientCount; n++)
        {
            var (normal, eyes) = sprites(n);
            var patient = kit.Picture(parent, "Character" + n, normal, position);
            kit.Picture(patient.Transform, "EyesClosed" + n, eyes, Vector2.Zero, shown: false);
            patient.GameObject.SetActive(false);
            patients.Add(patient.GameObject);
        }

        return patients;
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
    public static collisionDetect Target(this SceneKit kit, Transform parent, string name, Vector2 position, Vector2 size, string? sprite = null, bool armed = true, bool shown = true)
    {
        var obj = sprite is null ? kit.Group(parent, name, position, size).GameObject : kit.Picture(parent, name, sprite, position, shown).GameObject;
        Trigger(obj, size, on: armed);
        return obj.AddComponent<collisionDetect>();
    }

    /// <summary>
    /// A hidden target that is tapped rather than reached by a tool (the gel's dollop): once a rule shows it, a touch
    /// on its picture goes to <paramref name="tapped"/>.
    /// </summary>
    public static Image TapTarget(this SceneKit kit, Transform parent, string name, Vector2 position, Vector2 size, string sprite, Action<Image> tapped)
    {
        var image = kit.Target(parent, name, position, size, sprite, shown: false).GetComponent<Image>()!;
        image.RaycastTarget = true;
        image.GameObject.AddComponent<EventTrigger>().Add(EventTriggerType.PointerDown, () => tapped(image));
        return image;
    }

    /// <summary>The clock a step shows, hidden, while a medicine soaks in; its hand turns while it shows.</summary>
    public static void Watch(this SceneKit kit, Transform parent, Vector2 position)
    {
        var watch = kit.Picture(parent, "Watch", "Clinic/Common/watch", position, shown: false);
        kit.Picture(watch.Transform, "WatchHand", "Clinic/Common/watch-hand", ClinicLayout.WatchHand, shown: false);
    }

    /// <summary>
    /// The eight hints (hidden unless named as shown), each bobbing between two points of the stage, but for the rings:
    /// they pulse where the rules put them, so a ring moved on to the next spot shows there and not where it began.
    /// </summary>
    public static void Hints(this SceneKit kit, Transform stage, IReadOnlyDictionary<string, (Vector2 From, Vector2 To)> places, params string[] shown)
    {
        foreach (var name in HintNames)
        {
            var (from, to) = places.TryGetValue(name, out var place) ? place : (OffStage, OffStage);
            var (sprite, pivot, ring) = HintLook(name);
            var hint = kit.Picture(stage, name, sprite, from, shown: shown.Contains(name));
            ((RectTransform)hint.Transform).Pivot = pivot;
            if (ring)
            {
                Pulse(hint.GameObject, 1.12f, 0.6f);
            }
            else
            {
                var bob = TweenPosition.Add(hint.GameObject, new Vector3(from, 0f), new Vector3(to, 0f), 0.5f, TweenStyle.PingPong);
                bob.Ease = Ease.InOutSine;
            }

            MarkHint(hint.GameObject, name);
        }
    }

    // What each hint asks of the player: an arrow points at the tray to pick up (whichever free tray lies under its
    // tip), a ring is where the held tool goes, a hand shows the spot to rub or the move to make, and the arrow that
    // marks a spot on the patient leads the held tool to its tip.
    private static void MarkHint(GameObject hint, string name)
    {
        var mark = hint.AddComponent<HintMark>();
        switch (name)
        {
            case "ArrowHint" or "ArrowHint1":
                mark.Set(HintMove.Press);
                hint.AddComponent<HintAim>();
                break;
            case "CircleHint" or "CircleHint2":
                mark.Set(HintMove.Drop, fingertip: new Vector2(0.5f, 0.5f));
                mark.ReachPixels = ToolReachPixels;
                break;
            case "AppliedHint":
                mark.Set(HintMove.Drop, fingertip: ArrowSpot);
                mark.ReachPixels = ToolReachPixels;
                break;
            default:
                mark.Set(HintMove.Rub, fingertip: HandTip);
                break;
        }
    }

    /// <summary>
    /// How near its spot, in reference pixels, the finger holding a tool counts as there: the tool's picture reaches a
    /// little ahead of the finger.
    /// </summary>
    public const float ToolReachPixels = 190f;

    // The spot an arrow marks on the patient: a little way beyond its tip, in its picture's unit square.
    private static readonly Vector2 ArrowSpot = new(0.5f, -0.3f);

    /// <summary>The fingertip of the hint hand's picture, in its unit square: where the hand touches.</summary>
    public static readonly Vector2 HandTip = new(0.35f, 0.95f);

    // A hint's pivot is where it points: the arrow's tip at its bottom, the finger's tip at the hand's top, left of its
    // middle, and the ring's middle.
    private static (string Sprite, Vector2 Pivot, bool Ring) HintLook(string name) => name switch
    {
        "CircleHint" or "CircleHint2" => ("Clinic/Common/hint-ring", new Vector2(0.5f, 0.5f), true),
        "PointHandHint" or "PointHandHint2" or "HandHint" => ("Clinic/Common/hint-hand", HandTip, false),
        _ => ("Clinic/Common/hint-arrow", new Vector2(0.5f, 0f), false),
    };

    /// <summary>
    /// The settings button with Home and the music button folded in under it (top left), and the pause button with its
    /// panel (top right).
    /// </summary>
    public static void Buttons(this SceneKit kit, Transform canvas, TouchTools tools)
    {
        kit.BuildSettingsFold(canvas, ClinicLayout.Fold, tools.HomeButtonClick, tools.musicButton, tools.settingBtnClick);
        kit.Button(canvas, "PauseButton", "Shell/Buttons/pause", ClinicLayout.PauseButton, tools.PauseButtonClicked, ClinicLayout.RoundButton);
        var (panel, card) = kit.DimmedCard(canvas, "PausePanel", "PauseCard", "Shell/Popups/panel-pause");
        kit.Label(card, "Title", "Paused", ClinicLayout.PauseTitle, ClinicLayout.PauseTitleSize, 64f, ShellLook.White);
        kit.Button(card, "ResumeButton", "Shell/Buttons/play", ClinicLayout.Resume, tools.ResumeButtonClicked, ClinicLayout.RoundButton);
        kit.Button(card, "PauseHomeButton", "Shell/Buttons/home", ClinicLayout.PauseHome, tools.HomeButtonClick, ClinicLayout.RoundButton);
        panel.SetActive(false);
        tools.pausePanel = panel;
    }

    /// <summary>
    /// A card over a dimmed screen, for the clinic's pause, settings and quit panels: the panel (which the caller hides
    /// once the card's buttons are on it) and the card to put them on.
    /// </summary>
    public static (GameObject Panel, Transform Card) DimmedCard(this SceneKit kit, Transform canvas, string panelName, string cardName, string cardSprite)
    {
        var panel = kit.Stretched(canvas, panelName);
        kit.FullScreenImage(panel, "Dim", "Shell/Common/overlay-dim", new Color(1f, 1f, 1f, 0.7f));
        var card = kit.Image(panel, cardName, cardSprite, Vector2.Zero);
        return (panel.GameObject, card.Transform);
    }

    /// <summary>
    /// Settings with Home and the music button folded in under it: they stand on the same spot, built before settings
    /// so that it lies over them until a press folds them out. The music button hands its own image to its handler.
    /// </summary>
    public static void BuildSettingsFold(this SceneKit kit, Transform canvas, FoldLook look, Action home, Action<Image> music, Action settings)
    {
        kit.Button(canvas, "HomeButton", "Shell/Buttons/home", look.At, home, look.FoldSize);
        var sound = kit.Button(canvas, "SoundButton", look.SoundSprite, look.At, null, look.FoldSize);
        var soundImage = sound.GetComponent<Image>()!;
        sound.OnClick.AddListener(() => music(soundImage));
        kit.Button(canvas, "SettingButton", "Shell/Buttons/settings", look.At, settings, look.SettingsSize);
    }

    /// <summary>A button that waits hidden (its image off, so it takes no touch) until a rule shows it.</summary>
    public static Image HiddenButton(this SceneKit kit, Transform parent, string name, string sprite, Vector2 position, Action<Image> onClick)
    {
        var button = kit.Button(parent, name, sprite, position, null, ClinicLayout.BigButton);
        var image = button.GetComponent<Image>()!;
        button.OnClick.AddListener(() => onClick(image));
        Pulse(button.GameObject, 1.08f, 0.6f);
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
