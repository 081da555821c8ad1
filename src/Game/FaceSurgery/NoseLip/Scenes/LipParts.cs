/*
 * Carries objects from the builder that makes them to code that needs them later. The properties
 * marked null! stay null until a builder sets them, so Hints must be assigned before rings are
 * built under it.
 */
using Engine.Core;
using Engine.UI;

namespace Game.FaceSurgery.NoseLip.Scenes;

/// <summary>What the lip level's builders hand each other.</summary>
public sealed class LipParts
{
    public RectTransform Hints { get; set; } = null!;
    /// <summary>
    /// Keyed by "Upper" and "Lower", as LipFace.ClipPlace fills it.
    /// </summary>
    public Dictionary<string, GameObject> ClipRings { get; } = [];
    public List<BloodDirt> Stains { get; } = [];
    public GameObject StainRings { get; set; } = null!;
    public List<Pimple> Pimples { get; } = [];
    public GameObject SplashRings { get; set; } = null!;
    public GameObject SuckRings { get; set; } = null!;
    public GameObject InsertRings { get; set; } = null!;
    public GameObject Collector { get; set; } = null!;
    public GameObject CollectorFluid { get; set; } = null!;
    public GameObject CollectorRing { get; set; } = null!;
}
