using System.Numerics;

namespace Game.EmergencyRoom.Kit.Scenes;

/// <summary>
/// What a target that draws itself looks like: its tag, its picture and sorting order, its ring and the ring's size,
/// and its trigger (a circle of <see cref="Radius"/>, or a box of <see cref="Box"/> when one is given).
/// </summary>
public sealed record MarkedLook(string Tag, string Picture, int Order, string Ring, Vector3 RingScale, float Radius = ErFrameLayout.SpotRadius, Vector2? Box = null);
