using Engine.Core;
using Engine.UI;
using Game.Scenes;

namespace Game.FaceSurgery.NoseLip.Scenes;

/// <summary>The objects the lip scene's builders hand to each other while the scene is put together.</summary>
public sealed class LipSceneParts
{
    /// <summary>The scene kit.</summary>
    public required SceneKit Kit { get; init; }

    /// <summary>The lip screen's content.</summary>
    public required RectTransform Panel { get; init; }

    /// <summary>The level manager.</summary>
    public required LipSurgeryManager Manager { get; init; }

    /// <summary>The mouth: lips, clips, stains, pimples and spots live in its frame.</summary>
    public RectTransform Mouth { get; set; } = null!;

    /// <summary>The two blood stains.</summary>
    public BloodDirt[] Stains { get; set; } = [];

    /// <summary>The seven pimples.</summary>
    public Pimple[] Pimples { get; set; } = [];

    /// <summary>The rings over the suck spots.</summary>
    public GameObject SuckRings { get; set; } = null!;

    /// <summary>The rings over the injection spots.</summary>
    public GameObject InsertRings { get; set; } = null!;

    /// <summary>The rings over the blood stains, shown while the blood tissue is held.</summary>
    public GameObject StainRings { get; set; } = null!;

    /// <summary>The rings over the popped pimples, shown while the splash tissue is held.</summary>
    public GameObject SplashRings { get; set; } = null!;

    /// <summary>The cup both syringes use: the suck syringe empties into it, the insert syringe fills from it.</summary>
    public GameObject Collector { get; set; } = null!;
}
