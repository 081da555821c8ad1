using System.Numerics;
using Engine.Core;
using Engine.Particles;
using Game.Scenes;
using Game.Shell.Scenes;
using static Game.EmergencyRoom.TraySurgeries.Scenes.TrayLevelFrame;

namespace Game.EmergencyRoom.TraySurgeries.Scenes;

/// <summary>
/// The particle effects the tray tools play while they work, drawn over the level: the bone dust of a grinder and the
/// drips of a medicine bottle. Each waits stopped until its tool plays it.
/// </summary>
public static class TrayEffects
{
    /// <summary>The bone dust while a grinder cuts: a steady stream of pale flecks from <paramref name="at"/>, looping until stopped.</summary>
    public static ParticleSystem BoneDust(this SceneKit kit, Transform parent, Vector2 at, float radius, int seed)
    {
        var obj = kit.Group(parent, "boneParticles", at, Vector2.One).GameObject;
        var dust = obj.AddComponent<ParticleSystem>()
            .FromCircle(radius)
            .Spread(speed: new(0.8f, 1.8f), size: new(0.12f, 0.22f), lifetime: new(0.4f, 0.7f))
            .InWorld(ParticleOrder, seed: seed);
        dust.SpritePath = "Shell/Common/sparkle";
        dust.Looping = true;
        dust.EmissionRate = 30f;
        dust.PlayOnAwake = false;
        dust.GravityModifier = 0.4f;
        return dust;
    }

    /// <summary>The drips: drops that fall from a bottle's mouth at <paramref name="at"/> onto the wound for about a second.</summary>
    public static ParticleSystem Drips(this SceneKit kit, Transform parent, Vector2 at, int seed)
    {
        var obj = kit.Group(parent, "medicinePartices", at, Vector2.One).GameObject;
        var drips = obj.AddComponent<ParticleSystem>()
            .Shower(RibcageChest.Tools + "drop", 1.1f, [new ParticleBurst(0f, 3), new ParticleBurst(0.3f, 3), new ParticleBurst(0.6f, 3)])
            .FromCircle(0.1f)
            .Spread(speed: new(0.2f, 0.5f), size: new(0.25f, 0.35f), lifetime: new(0.6f, 0.8f))
            .InWorld(ParticleOrder, seed: seed);
        drips.PlayOnAwake = false;
        drips.GravityModifier = 0.6f;
        return drips;
    }
}
