using Game.EmergencyRoom.TraySurgeries.Knee;
using Game.EmergencyRoom.TraySurgeries.TrayTool;

namespace Tessaly.Tessaly.Scripts.Knee_Surgery.D___Knee_Surgery;

/// <summary>The knee cotton: rubbed over the medicine stain until it fades, as <see cref="TrayCotton{TManager}"/> tells.</summary>
public sealed class G1_D_Cotton : TrayCotton<ToolsManager_knee>;
