using System.Globalization;
using System.Numerics;
using Engine.Core;
using Engine.Particles;
using Engine.Tweening;
using Engine.UI;
using Game;
using Game.Clinic;
using Game.Clinic.Scenes;

namespace Velmora;

/// <summary>
/// The clinic's older patient selection, kept beside the current one: clouds drift across, the first patient's
/// level button opens the check-up directly, and four treatment buttons open a treatment scene by their names.
/// Settings folds out Home and music at fixed places; Back returns to the clinic title.
/// </summary>
public sealed class SelectionScript : Behaviour
{
    /// <summary>The music button's on picture on this screen.</summary>
    public const string SoundOnSprite = "UI/sound_on";

    /// <summary>The music button's off picture on this screen.</summary>
    public const string SoundOffSprite = "UI/sound_off";

    /// <summary>The scene's clinic effect player.</summary>
    public SoundEffectPlay? MSState;

    /// <summary>The patient this screen shows; it never changes.</summary>
    public int characterNo = 1;

    /// <summary>The first cloud has made its first pass.</summary>
    public bool CloudMove1;

    /// <summary>The second cloud has made its first pass.</summary>
    public bool CloudMove2;

    /// <summary>True while the settings buttons are folded in.</summary>
    public bool settingClick = true;

    /// <summary>The treatment buttons by name and the scenes they open.</summary>
    public static readonly IReadOnlyDictionary<string, string> TreatmentButtons = new Dictionary<string, string>
    {
        ["NoseButton"] = SceneNames.ClinicNoseTreatment,
        ["LipsButton"] = SceneNames.ClinicLipsTreatment,
        ["Eye Button"] = SceneNames.ClinicEyeTreatment,
        ["CheekButton"] = SceneNames.ClinicCheekTreatment,
    };

    /// <summary>The music button's pictures on this screen.</summary>
    public static readonly SoundSprites Sprites = new(SoundOnSprite, SoundOffSprite);

    // The fold's places are fixed where the screen sets its settings button, not read from the button.
    private static readonly FoldPlaces Fold = FoldPlaces.Below(new Vector3(ClassicLayout.Settings, 0f), ClassicLayout.FoldStep);

    /// <summary>First frame: the effect player and the music button's picture (the music itself is left alone).</summary>
    protected override void Start()
    {
        MSState = SoundEffectPlay.Of(Host);
        if (MusicSwitch.Stored(Store) is { } on)
        {
            MusicSwitch.Show(ClinicObjects.ImageOf(Host, "SoundButton"), on, Sprites);
        }
    }

    /// <summary>The first cloud's pass: high and slow the first time, low and fast after.</summary>
    public void TweenInstantiate()
    {
        var first = !CloudMove1;
        CloudMove1 = true;
        Pass("Cloud", first ? ClassicLayout.Cloud : ClassicLayout.CloudLow, first ? 20f : 10f, DestroyCloud);
    }

    /// <summary>The second cloud's pass, the other way: first at y 36 over 13 s, later at y −300 over 7 s.</summary>
    public void TweenInstantiate2()
    {
        var first = !CloudMove2;
        CloudMove2 = true;
        Pass("Cloud2", first ? ClassicLayout.Cloud2 : ClassicLayout.Cloud2Low, first ? 13f : 7f, DestroyCloud2);
    }

    /// <summary>The first cloud's pass has ended: the next starts half a second later.</summary>
    public void DestroyCloud()
    {
        ClinicObjects.DropPositionTween(ClinicObjects.Find(Host, "Cloud"));
        StartCoroutine(MenuMoves.After(0.5f, TweenInstantiate));
    }

    /// <summary>The second cloud's pass has ended: the next starts half a second later.</summary>
    public void DestroyCloud2()
    {
        ClinicObjects.DropPositionTween(ClinicObjects.Find(Host, "Cloud2"));
        StartCoroutine(MenuMoves.After(0.5f, TweenInstantiate2));
    }

    /// <summary>Music on or off, shown on the given image.</summary>
    public void musicButton(Image? image) => MusicSwitch.Toggle(Host, image, Sprites);

    /// <summary>Settings: Home and the music button fold out at fixed places, or back in.</summary>
    public void settingBtnClick() => settingClick = SettingsFold.Toggle(Host, settingClick, Fold, settigAnimFinish);

    /// <summary>The fold has ended: settings works again and the fold's tweens are removed.</summary>
    public void settigAnimFinish() => SettingsFold.Settle(Host);

    /// <summary>Flips the stored sound switch.</summary>
    public void SoundButton()
    {
        MSState?.audioClipSound(0, 0f);
        SelectionScipt.FlipSound(Store);
    }

    /// <summary>Back to the clinic title, which brings its own music.</summary>
    public void backButton() => MenuMoves.BackToTitle(Host, "AppTrackerAndroid", "Chartboost", "BackgroundMusic");

    /// <summary>A level button: only the first patient's goes on, with a sparkle, to the check-up a second later.</summary>
    public void LoadLevel(int n)
    {
        MSState?.audioClipSound(0, 0f);
        if (n != 1)
        {
            return;
        }

        StaticVariables.CharacterSelect = 1;
        var level = ClinicObjects.Find(Host, "Level1");
        var sparkle = ClinicObjects.Find(Host, "particleBlink");
        if (level is not null)
        {
            if (sparkle?.Transform is RectTransform rect && level.Transform is RectTransform levelRect)
            {
                rect.AnchoredPosition = new Vector2(levelRect.LocalPosition.X, levelRect.LocalPosition.Y) + new Vector2(0f, 100f);
            }

            level.Transform.LocalEulerAngles = Vector3.Zero;
            if (level.GetComponent<TweenRotation>() is { } turn)
            {
                turn.Enabled = false;
            }
        }

        sparkle?.SetActive(true);
        sparkle?.GetComponent<ParticleSystem>()?.Play();
        StartCoroutine(MenuMoves.After(1f, LoadGamePlay));
    }

    /// <summary>A treatment button: the treatment scene of the button's name; other names do nothing.</summary>
    public void LoadScene(GameObject button)
    {
        if (TreatmentButtons.TryGetValue(button.Name, out var scene))
        {
            Scenes.LoadScene(scene);
        }
    }

    /// <summary>The check-up (this screen has no intro).</summary>
    public void LoadGamePlay() => Scenes.LoadScene(SceneNames.ClinicGamePlay1);

    /// <summary>One blink of the first patient.</summary>
    public void eyeCloseAnimation() => StartCoroutine(MenuMoves.Blink(Host, "eyesClose" + characterNo.ToString(CultureInfo.InvariantCulture)));

    // A pass crosses the screen from its start to the same height on the other side.
    private void Pass(string name, Vector2 start, float seconds, Action finished)
    {
        if (ClinicObjects.Find(Host, name) is not { } cloud)
        {
            return;
        }

        var tween = TweenPosition.Add(cloud, new Vector3(start, 0f), new Vector3(-start.X, start.Y, 0f), seconds);
        tween.SetOnFinished(finished);
        tween.ResetToBeginning();
        tween.PlayForward();
    }
}
