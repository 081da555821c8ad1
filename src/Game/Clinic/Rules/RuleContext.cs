using Engine.Core;
using Velmora;

namespace Game.Clinic.Rules;

/// <summary>What a row's effects act on: the component that runs them, the tool that touched and its tray.</summary>
public sealed class RuleContext(Behaviour owner, GameObject? tool, GameObject? tray)
{
    /// <summary>The component running the row: a target's rule component or the drag controller.</summary>
    public Behaviour Owner { get; } = owner;

    /// <summary>The target's rule component, when a target runs the row.</summary>
    public collisionDetect? Detector => Owner as collisionDetect;

    /// <summary>The tool that touched (for tray rows and return rows, the tray's tool picture).</summary>
    public GameObject? Tool { get; } = tool;

    /// <summary>The tray of the tool.</summary>
    public GameObject? Tray { get; } = tray;

    /// <summary>A scene object by name, hidden ones included.</summary>
    public GameObject? Find(string name) => ClinicObjects.Find(Owner.Host, name);

    /// <summary>The context of a tool that touched a target: its tray is its parent.</summary>
    public static RuleContext ForTool(Behaviour owner, GameObject tool) => new(owner, tool, tool.Transform.Parent?.GameObject);

    /// <summary>The context of a tray: its tool picture is its first child.</summary>
    public static RuleContext ForTray(Behaviour owner, GameObject tray) =>
        new(owner, tray.Transform.ChildCount > 0 ? tray.Transform.GetChild(0).GameObject : null, tray);
}
