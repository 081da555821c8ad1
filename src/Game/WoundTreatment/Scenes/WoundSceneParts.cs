using Engine.Core;
using Pellwick;

namespace Game.WoundTreatment.Scenes;

/// <summary>The pieces of the scene that several builders hand each other.</summary>
public sealed class WoundSceneParts
{
    /// <summary>The tool bar: the wiping and sucking tips fill it and the wound groups send it away when done.</summary>
    public GameObject? ToolBar { get; set; }

    /// <summary>The scene's progress bar, filled by wipes.</summary>
    public GameObject? SceneBar { get; set; }

    /// <summary>The mask object with the painter.</summary>
    public GameObject? Mask { get; set; }

    /// <summary>The mask's hint marker.</summary>
    public GameObject? MaskHint { get; set; }

    /// <summary>The wet cream layer.</summary>
    public GameObject? WetCream { get; set; }

    /// <summary>The dried mask.</summary>
    public GameObject? DryMask { get; set; }

    /// <summary>The tools, in mapping order.</summary>
    public List<ToolHandler> Tools { get; } = [];

    /// <summary>The wound groups, in lookup order.</summary>
    public List<WoundProperties> Groups { get; } = [];
}
