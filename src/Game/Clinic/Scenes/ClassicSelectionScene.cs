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

    public static void Build(SceneContext context)
    {
        var kit = new SceneKit(context);
        var canvas = kit.MenuCanvas(ClassicLayout.Background);
        var screen = kit.Context.Create("ClassicSelectionController").AddComponent<SelectionScript>();
        BuildClouds(kit, canvas);
        BuildLevelBadge(kit, canvas, screen);
        kit.Stars(canvas, "particleBlink", ClassicLayout.SparkleStars, ClassicLayout.SparkleRadius);
        BuildTreatmentCards(kit, canvas, screen);
        BuildCornerButtons(kit, canvas, screen);
        kit.BuildFade();
        kit.Cues()
            .Add(0f, 0f, screen.TweenInstantiate)
            .Add(0f, 0f, screen.TweenInstantiate2)
            .Add(1.2f, 2.5f, screen.eyeCloseAnimation);
    }

    private static void BuildClouds(SceneKit kit, RectTransform canvas)
    {
        kit.Picture(canvas, "Cloud", "Clinic/Menus/cloud", ClassicLayout.Cloud);
        var far = kit.Picture(canvas, "Cloud2", "Clinic/Menus/cloud", ClassicLayout.Cloud2);
        far.Transform.LocalScale = new Vector3(ClassicLayout.Cloud2Scale, ClassicLayout.Cloud2Scale, 1f);
    }

    // The first patient's badge rocks gently until it is pressed; only it opens a level.
    private static void BuildLevelBadge(SceneKit kit, RectTransform canvas, SelectionScript screen)
    {
        var level = kit.Button(canvas, "Level1", "Clinic/Menus/level-badge", ClassicLayout.LevelBadge, null, ClassicLayout.LevelBadgeSize);
        level.OnClick.AddListener(() => screen.LoadLevel(1));
        var face = kit.Picture(level.Transform, "Patient", "Clinic/Patients/patient-1", ClassicLayout.BadgeFace, size: ClassicLayout.BadgeFaceSize);
        kit.Picture(face.Transform, "eyesClose1", "Clinic/Patients/patient-1-eyes", Vector2.Zero, shown: false, size: ClassicLayout.BadgeFaceSize);
        var rock = level.GameObject.AddComponent<TweenRotation>();
        rock.From = new Vector3(0f, 0f, -ClassicLayout.BadgeRock);
        rock.To = new Vector3(0f, 0f, ClassicLayout.BadgeRock);
        rock.Duration = 0.8f;
        rock.Style = TweenStyle.PingPong;
        rock.Ease = Ease.InOutSine;
        kit.Label(canvas, "Level1Label", "Check-up", ClassicLayout.BadgeLabel, ClassicLayout.BadgeLabelSize, 56f, ShellLook.Ink);
    }

    private static void BuildTreatmentCards(SceneKit kit, RectTransform canvas, SelectionScript screen)
    {
        for (var i = 0; i < TreatmentButtons.Length; i++)
        {
            var (name, label, icon) = TreatmentButtons[i];
            var button = kit.Button(canvas, name, "Clinic/Menus/room-card", ClassicLayout.Card(i), null, ClassicLayout.CardSize);
            var card = button.GameObject;
            button.OnClick.AddListener(() => screen.LoadScene(card));
            kit.Picture(button.Transform, "Icon", $"Clinic/Menus/treatment-{icon}", ClassicLayout.CardIcon, size: ClassicLayout.CardIconSize);
            kit.Label(button.Transform, "Label", label, ClassicLayout.CardLabel, ClassicLayout.CardLabelSize, 48f, ShellLook.Ink);
        }
    }

    // Back to the clinic title at the top right; settings in the top middle folds Home (to the hub) and music out.
    private static void BuildCornerButtons(SceneKit kit, RectTransform canvas, SelectionScript screen)
    {
        kit.Button(canvas, "BackButton", "Shell/Buttons/back", ClinicLayout.PauseButton, screen.backButton, ClinicLayout.RoundButton);
        kit.BuildSettingsFold(canvas, ClassicLayout.Fold, OpenHub, screen.musicButton, screen.settingBtnClick);

        void OpenHub() => kit.Context.Host.Scenes.LoadScene(SceneNames.SelectionScreen);
    }
}
