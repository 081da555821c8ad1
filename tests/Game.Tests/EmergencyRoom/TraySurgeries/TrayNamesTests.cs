/*
 * Checks by reflection that managers and tools have the methods that are reached by a string,
 * where a rename would still compile. The last two tests then play the ribcage's and the knee's
 * opening and look at the manager's curr_tool, to see that the first tool really arrives.
 */
using System.Reflection;
using Game.EmergencyRoom.TraySurgeries.Knee;
using Game.EmergencyRoom.TraySurgeries.Ribcage;
using Game.EmergencyRoom.TraySurgeries.TrayTool;
using static Game.Tests.EmergencyRoom.TraySurgeries.TrayPlay;

namespace Game.Tests.EmergencyRoom.TraySurgeries;

/// <summary>The names the tray surgeries reach only at run time: each fails here when it is missing.</summary>
public class TrayNamesTests
{
    /// <summary>The managers' members the tools reach by name (their hand-over and their level end).</summary>
    public static TheoryData<Type, string> ManagerMembers => new()
    {
        { typeof(ToolsManager_2), TrayIcon.TrayBack },
        { typeof(ToolsManager_2), TrayIcon.GameplayEnd },
        { typeof(ToolsManager_knee), TrayIcon.TrayBack },
        { typeof(ToolsManager_knee), TrayIcon.GameplayEnd },
    };

    /// <summary>
    /// Type.EmptyTypes narrows the search to a public instance method without parameters; one that
    /// is private or takes an argument comes back as null and fails.
    /// </summary>
    [Theory]
    [MemberData(nameof(ManagerMembers))]
    public void Each_manager_has_the_members_its_tools_reach_by_name(Type manager, string member) =>
        Assert.NotNull(manager.GetMethod(member, BindingFlags.Public | BindingFlags.Instance, Type.EmptyTypes));

    [Fact]
    public void Every_tray_tool_has_the_picture_swap_its_release_schedules_by_name()
    {
        // A tool is recognised by its namespace and a public tray_img field, so no list of types
        // has to be kept here.
        var tools = typeof(ToolsManager_2).Assembly.GetTypes()
            .Where(t => t.Namespace is "Tessaly.Tessaly.Scripts.Ribcage_Surgery.D_Ribcage_Surgery" or "Tessaly.Tessaly.Scripts.Knee_Surgery.D___Knee_Surgery")
            .Where(t => t.GetField("tray_img") is not null)
            .ToList();

        // Assert.All passes on an empty list, so the count keeps the filter honest: it fails when
        // a namespace or field name stops matching, and must be changed when a tool is added or
        // removed.
        Assert.Equal(28, tools.Count);
        Assert.All(tools, t => Assert.NotNull(t.GetMethod(TrayIcon.ChangeImages, BindingFlags.Public | BindingFlags.Instance, Type.EmptyTypes)));
    }

    [Fact]
    public void The_undressing_tap_reaches_the_ribcage_manager_and_brings_the_first_tool()
    {
        var run = Start(SceneNames.Ribcage).Headless;
        var manager = run.FindComponent<ToolsManager_2>()!;
        // No tool before the tap, so the one found afterwards was brought by the undressing.
        Assert.Null(manager.curr_tool);

        RibcagePlay.Undress(run);
        Assert.True(run.Until(() => manager.curr_tool is not null, 8));

        Assert.Same(run.Get("Tweezer"), manager.curr_tool);
        Assert.True(run.Get("Tweezer").CompareTag("MoveToolTag"));
    }

    [Fact]
    public void The_tap_on_the_knee_reaches_the_knee_manager_through_the_view_switch_and_brings_the_first_tool()
    {
        var run = Start(SceneNames.Knee).Headless;
        var manager = run.FindComponent<ToolsManager_knee>()!;

        KneePlay.ZoomIn(run);
        run.Seconds(2.2);

        Assert.Same(run.Get("Marker"), manager.curr_tool);
        Assert.True(run.Get("Marker").CompareTag("MoveToolTag"));
    }
}
