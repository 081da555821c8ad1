using Engine.Core;
using Engine.Rendering;

namespace Game.EmergencyRoom.Kit.Scenes;

/// <summary>
/// What the stomach's close-up holds: the whole stomach drawn over the opened one, the organ cut's segments, and
/// inside the dirt, the germs, the liquid's target, the two catches, the two flaps and the glue spots.
/// </summary>
public sealed record StomachInside(
    SpriteRenderer StomachFull,
    GameObject Segments,
    GameObject Dirt,
    GameObject Germs,
    GameObject LiquidTarget,
    GameObject Items,
    GameObject Flaps,
    GameObject GlueSpots);
