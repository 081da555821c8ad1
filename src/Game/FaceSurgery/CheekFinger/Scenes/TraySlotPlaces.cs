using System.Numerics;

namespace Game.FaceSurgery.CheekFinger.Scenes;

/// <summary>
/// Where a level's tray slots stand in the tray's frame: their size, where the first and the later slots wait, where
/// the slot in use stands, and the arrow over it with its picture.
/// </summary>
public readonly record struct TraySlotPlaces(Vector2 Size, Vector2 FirstWaiting, Vector2 Waiting, Vector3 InPlace, Vector2 Arrow, string ArrowSprite)
{
    /// <summary>True while <paramref name="slot"/> stands where the slot in use stands.</summary>
    public bool IsUp(Engine.Core.Transform slot) => Vector3.Distance(slot.LocalPosition, InPlace) <= 1f;
}
