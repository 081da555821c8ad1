using Engine.Core;
using Engine.UI;

namespace Game.EmergencyRoom.TraySurgeries.Scenes;

/// <summary>The suction machine of the ribcage's character view: the parts its tube runs.</summary>
public readonly record struct SuctionMachine(GameObject Body, GameObject Pointer, GameObject OnButton, GameObject Bulb, Image Blood);
