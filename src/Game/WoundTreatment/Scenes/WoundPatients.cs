using System.Numerics;
using Engine.Core;
using Engine.Particles;
using Game.EmergencyRoom.Kit.Scenes;
using Game.Scenes;
using Game.Shell;
using Game.Shell.Scenes;
using static Game.WoundTreatment.Scenes.WoundLayout;

namespace Game.WoundTreatment.Scenes;

/// <summary>
/// The three patients (levels 14, 15 and 16 each show one), drawn alike in pose so the wounds sit on all of them,
/// each with its resting face, its pain face and its happy extras as layers that line up with the picture; the
/// reactions that switch those layers; the step sparkles; and the patient's opening "it hurts" bubble.
/// </summary>
public static class WoundPatients
{
    /// <summary>The patients' picture names, in the order <see cref="charChange"/> picks them.</summary>
    public static readonly string[] Names = ["patient1", "patient2", "patient3"];

    /// <summary>Where the opening bubble floats, beside the head.</summary>
    public static readonly Vector2 BubbleAt = OnPatient(1070f, 225f);

    /// <summary>Builds the patients, the picker and the reactions.</summary>
    public static void Build(SceneKit kit)
    {
        var picker = kit.Context.Create("CharacterChange").AddComponent<charChange>();
        var reactions = kit.Context.Create("ParticleSys").AddComponent<ParticleSys>();
        foreach (var name in Names)
        {
            var patient = kit.WorldSprite(null, name, Art(name), Patient, WoundOrders.Patient);
            picker.character.Add(patient.GameObject);
            reactions.normalReactions.Add(Layer(kit, patient.Transform, name + "-face", WoundOrders.Face, shown: true));
            reactions.painReactions.Add(Layer(kit, patient.Transform, name + "-ouch", WoundOrders.Face, shown: false));
            reactions.actions.Add(Layer(kit, patient.Transform, name + "-happy", WoundOrders.FaceExtras, shown: false));
        }

        reactions.particlesSystem = BuildSparkles(kit);
        BuildBubble(kit);
    }

    /// <summary>The path of a patient picture.</summary>
    public static string Art(string picture) => "WoundTreatment/Patients/" + picture;

    private static GameObject Layer(SceneKit kit, Transform patient, string picture, int order, bool shown)
    {
        var layer = kit.WorldSprite(patient, picture, Art(picture), Vector2.Zero, order).GameObject;
        layer.SetActive(shown);
        return layer;
    }

    private static GameObject BuildSparkles(SceneKit kit)
    {
        var obj = kit.Context.Create("StepSparkles");
        obj.Transform.LocalPosition = new Vector3(Sparkles, 0f);
        var particles = obj.AddComponent<ParticleSystem>()
            .Shower("Shell/Common/star", 0.8f, [new ParticleBurst(0f, 14)])
            .FromCircle(2.3f)
            .Spread(speed: new(0.8f, 2f), size: new(0.3f, 0.55f), lifetime: new(0.8f, 1.3f))
            .InWorld(WoundOrders.Sparkles, seed: 41);
        particles.PlayOnAwake = false;
        particles.EndSizeFactor = 0.3f;
        obj.SetActive(false);
        return obj;
    }

    /// <summary>The "it hurts" bubble the patient shows until the first wound group is treated.</summary>
    private static void BuildBubble(SceneKit kit)
    {
        var bubble = kit.WorldSprite(null, "BandageBox", Art("ouch-bubble"), BubbleAt, WoundOrders.Bubble).GameObject;
        bubble.AddComponent<HintBob>().offset = new Vector3(0f, 0.08f, 0f);
        kit.Context.Create("onbox").AddComponent<onbox>().BandageBox = bubble;
        bubble.SetActive(false);
    }
}
