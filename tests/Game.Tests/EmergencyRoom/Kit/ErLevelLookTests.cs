using Engine.Rendering;
using Game.EmergencyRoom.Kit;

namespace Game.Tests.EmergencyRoom.Kit;

public class ErLevelLookTests
{
    [Theory]
    [InlineData(9, SceneNames.Stomach, "EmergencyRoom/Stomach/patient", "EmergencyRoom/Common/er-room", "EmergencyRoom/Stomach/eyes-closed")]
    [InlineData(22, SceneNames.Stomach, "EmergencyRoom/Stomach/patient-2", "EmergencyRoom/Common/er-room-4", "EmergencyRoom/Stomach/eyes-closed-2")]
    [InlineData(17, SceneNames.BloodCount, "EmergencyRoom/BloodCount/patient", "EmergencyRoom/Common/er-room", "EmergencyRoom/BloodCount/eyes-closed")]
    [InlineData(18, SceneNames.BloodCount3, "EmergencyRoom/BloodCount/patient-3", "EmergencyRoom/Common/er-room-2", "EmergencyRoom/BloodCount/eyes-closed-3")]
    [InlineData(19, SceneNames.BloodCount4, "EmergencyRoom/BloodCount/patient-4", "EmergencyRoom/Common/er-room-4", "EmergencyRoom/BloodCount/eyes-closed-4")]
    public void Each_level_has_its_own_patient_ward_and_blink(int level, string scene, string patient, string room, string closedEyes)
    {
        var run = ErLevelPlay.OpenFromHub(level, scene).Headless;

        Assert.Equal(patient, run.Get("Patient").GetComponent<SpriteRenderer>()!.Sprite!.ResourcePath);
        Assert.Equal(room, run.Get("Room").GetComponent<SpriteRenderer>()!.Sprite!.ResourcePath);
        Assert.Equal(closedEyes, run.FindComponent<CharEye_SP>()!.eyes[0]!.ResourcePath);
        Assert.DoesNotContain(run.Log.Lines, line => line.Contains("not built yet") || line.Contains("could never end"));
    }

    [Theory]
    [InlineData(SceneNames.BloodCount, true, true)]
    [InlineData(SceneNames.BloodCount3, false, true)]
    [InlineData(SceneNames.BloodCount4, true, false)]
    public void The_blood_counts_have_the_clots_and_the_sore_spots_their_scene_takes(string scene, bool clots, bool soreSpots)
    {
        var run = BloodCount.BloodCountPlay.Start(scene).Headless;

        Assert.Equal(clots, run.Find("Tweezer") is not null);
        Assert.Equal(clots, run.Find("purple1") is not null);
        Assert.Equal(soreSpots, run.Find("Dropper") is not null);
        Assert.Equal(soreSpots ? "Dropper" : "Counter", run.FindComponent<Common.ToolsManager>()!.tools[^1]!.Name);
    }
}
