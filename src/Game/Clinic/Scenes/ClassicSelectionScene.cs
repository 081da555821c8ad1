using System.Numerics;
using Engine.Scenes;
using Engine.Tweening;
using Engine.UI;
using Game.Scenes;
using Game.Shell.Scenes;
using Velmora;

namespace Game.Clinic.Scenes;

/// <summary>
/// The clinic's classic room selection, reached from the clinic title's settings: clouds drift over the sky, the
/// first patient's level badge opens the check-up, and four treatment buttons open a treatment room directly.
/// </summary>
public static class ClassicSelectionScene
{
    /// <summary>The treatment buttons, their labels and icons, left to right.</summary>
    public static readonly (string Name, string Label, int Icon)[] TreatmentButtons =
        [("NoseButton", "Nose", 1), ("LipsButton", "Lips", 2), ("Eye Button", "Eyes", 3), ("CheekButton", "Cheek", 4)];

    /// <summary>Builds the screen.</summary>
    public static void Build(SceneContext context)
    {
        var kit = new SceneKit(context);
        var canvas = kit.MenuCanvas("Clinic/Menus/sky-background");
        var screen = kit.Context.Create("ClassicSelectionController").AddComponent<SelectionScript>();

        var cloud = kit.Picture(canvas, "Cloud", "Clinic/Menus/cloud", new Vector2(-600f, 310f));
        var cloud2 = kit.Picture(canvas, "Cloud2", "Clinic/Menus/cloud", new Vector2(600f, 36f));
        cloud2.Transform.LocalScale = new Vector3(0.7f, 0.7f, 1f);
        _ = cloud;

        var level = kit.Button(canvas, "Level1", "Clinic/Menus/level-badge", new Vector2(-420f, -40f), null, new Vector2(300f, 300f));
        level.OnClick.AddListener(() => screen.LoadLevel(1));
        var face = kit.Picture(level.Transform, "Patient", "Clinic/Patients/patient-1", new Vector2(0f, 10f), size: new Vector2(190f, 280f));
        kit.Picture(face.Transform, "eyesClose1", "Clinic/Patients/patient-1-eyes", Vector2.Zero, shown: false, size: new Vector2(190f, 280f));
        var wobble = level.GameObject.AddComponent<TweenRotation>();
        wobble.From = new Vector3(0f, 0f, -6f);
        wobble.To = new Vector3(0f, 0f, 6f);
        wobble.Duration = 0.8f;
        wobble.Style = TweenStyle.PingPong;
        wobble.Ease = Ease.InOutSine;
        kit.Label(canvas, "Level1Label", "Check-up", new Vector2(-420f, -240f), new Vector2(400f, 90f), 56f, ShellLook.Ink);
        BuildSparkle(kit, canvas);

        for (var i = 0; i < TreatmentButtons.Length; i++)
        {
            var (name, label, icon) = TreatmentButtons[i];
            var at = new Vector2(180f + ((i % 2) * 330f), 20f - ((i / 2) * 300f));
            var button = kit.Button(canvas, name, "Clinic/Menus/room-card", at, null, new Vector2(280f, 250f));
            var obj = button.GameObject;
            button.OnClick.AddListener(() => screen.LoadScene(obj));
            kit.Picture(button.Transform, "Icon", $"Clinic/Menus/treatment-{icon}", new Vector2(0f, 25f), size: new Vector2(150f, 150f));
            kit.Label(button.Transform, "Label", label, new Vector2(0f, -80f), new Vector2(240f, 70f), 48f, ShellLook.Ink);
        }

        kit.Button(canvas, "BackButton", "Shell/Buttons/back", ClinicLayout.PauseButton, screen.backButton, ClinicLayout.RoundButton);
        kit.Button(canvas, "HomeButton", "Shell/Buttons/home", new Vector2(300f, 450f), () => kit.Context.Host.Scenes.LoadScene(SceneNames.SelectionScreen), new Vector2(110f, 110f));
        var sound = kit.Button(canvas, "SoundButton", SelectionScript.SoundOnSprite, new Vector2(300f, 450f), null, new Vector2(110f, 110f));
        var soundImage = sound.GetComponent<Image>()!;
        sound.OnClick.AddListener(() => screen.musicButton(soundImage));
        kit.Button(canvas, "SettingButton", "Shell/Buttons/settings", new Vector2(300f, 450f), screen.settingBtnClick, new Vector2(110f, 110f));
        kit.BuildFade();
        kit.Context.Create("MenuCues").AddComponent<MenuCues>()
            .Add(0f, 0f, screen.TweenInstantiate)
            .Add(0f, 0f, screen.TweenInstantiate2)
            .Add(1.2f, 2.5f, screen.eyeCloseAnimation);
    }

    private static void BuildSparkle(SceneKit kit, RectTransform canvas) =>
        kit.Stars(canvas, "particleBlink", count: 24, radius: 0.6f);
}
