using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Game.EmergencyRoom.Kit;

/// <summary>
/// Where a tool at work goes when its step is over, for <see cref="TrayHomecoming.HomeThenHandOver"/>: under
/// <see cref="Under"/> (its tray icon or the tray; none keeps its parent), to the local point <see cref="At"/> over
/// <see cref="FlySeconds"/>, turned back to <see cref="TurnBackDegrees"/> when one is given. <see cref="LandsAfterSeconds"/>
/// after it sets off, <see cref="TrayPicture"/> shows again and the tool's working look goes: the object
/// <see cref="PutAway"/> is switched off when one is given, else the flying tool's own picture and collider are. With
/// <see cref="ShrinkTo"/> the tool shrinks to that share of its size on the way, so that it lands at about the size of
/// its tray picture; hidden on the tray it takes its size back for its next pick-up.
/// </summary>
public readonly record struct ToolHome(
    Transform? Under,
    Vector3 At,
    SpriteRenderer? TrayPicture,
    float? TurnBackDegrees = null,
    GameObject? PutAway = null,
    float FlySeconds = SpriteToolMoves.ReturnSeconds,
    float LandsAfterSeconds = SpriteToolMoves.ReturnSeconds,
    float? ShrinkTo = null);
