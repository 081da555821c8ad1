namespace Game.Clinic.Scenes;

/// <summary>
/// How one of the clinic's particle effects looks: its picture, the circle the particles start in, and the ranges
/// their speed, size and lifetime are drawn from. Kept apart from when they are emitted, which each effect says.
/// </summary>
public readonly record struct ParticleLook(
    string Sprite,
    float Radius,
    (float Min, float Max) Speed,
    (float Min, float Max) Size,
    (float Min, float Max) Lifetime,
    float EndSize = 1f);
