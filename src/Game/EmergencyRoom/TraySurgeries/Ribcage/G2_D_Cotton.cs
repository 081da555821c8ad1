using Game.EmergencyRoom.TraySurgeries.Ribcage;
using Game.EmergencyRoom.TraySurgeries.TrayTool;

namespace Tessaly.Tessaly.Scripts.Ribcage_Surgery.D_Ribcage_Surgery;

/// <summary>The ribcage cotton: rubbed over the medicine stain until it fades, as <see cref="TrayCotton{TManager}"/> tells.</summary>
public sealed class G2_D_Cotton : TrayCotton<ToolsManager_2>;
