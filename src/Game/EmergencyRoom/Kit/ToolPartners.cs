using Common;
using Engine.Core;

namespace Game.EmergencyRoom.Kit;

/// <summary>
/// What a tool script riding on a <see cref="MoveTool"/> takes on its first arrival, in one call for every such
/// script: the drag component on its own object and the scene's manager.
/// </summary>
public readonly record struct ToolPartners(MoveTool? Drag, ToolsManager? Manager)
{
    /// <summary>The partners of the tool script <paramref name="tool"/> as the scene stands now.</summary>
    public static ToolPartners Of(Behaviour tool) => new(tool.GetComponent<MoveTool>(), tool.FindObjectOfType<ToolsManager>());
}
