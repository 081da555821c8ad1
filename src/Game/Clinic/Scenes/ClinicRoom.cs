using Engine.UI;
using Velmora;

namespace Game.Clinic.Scenes;

/// <summary>What a check-up or treatment scene's opening made: the canvas and the drag controller.</summary>
public readonly record struct ClinicRoom(RectTransform Canvas, TouchTools Tools);
