using Engine.Core;

namespace Pellwick;

/// <summary>Knows every wound group of the scene and shows the ones whose kind the level's tools treat.</summary>
public sealed class WoundManager : Behaviour
{
    /// <summary>Every wound group, in the order tools look them up.</summary>
    public List<WoundProperties> wounds = [];

    /// <summary>The part's tool manager.</summary>
    public ToolsManager? toolsManager;

    /// <summary>Shows every group whose kind is the tip kind of a tool of any round; the others stay as they are.</summary>
    public void WoundsEnable()
    {
        var kinds = (toolsManager?.rounds ?? [])
            .SelectMany(round => round.tools)
            .Select(tool => tool.Transform.ChildCount > 0 ? tool.Transform.GetChild(0).GameObject.GetComponent<ToolTrigger>() : null)
            .OfType<ToolTrigger>()
            .Select(tip => tip.tag)
            .ToList();
        foreach (var group in wounds)
        {
            if (kinds.Contains(group.detectingTag))
            {
                group.GameObject.SetActive(true);
            }
        }
    }
}
