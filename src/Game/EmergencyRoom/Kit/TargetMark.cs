namespace Game.EmergencyRoom.Kit;

/// <summary>
/// Which child of a target shows where a tool goes (a ring, a dotted line, a mark), and whether it goes away by
/// hiding its picture or by switching the child off.
/// </summary>
public readonly record struct TargetMark(int Child, bool SwitchOff = false)
{
    /// <summary>The usual marker: the target's second child, its picture hidden.</summary>
    public static TargetMark SecondChild => new(1);

    /// <summary>Hides the marker of <paramref name="target"/>, when it has that child.</summary>
    public void HideOn(Engine.Core.Transform target)
    {
        if (target.ChildCount <= Child)
        {
            return;
        }

        var marker = target.GetChild(Child).GameObject;
        if (SwitchOff)
        {
            marker.SetActive(false);
        }
        else
        {
            SpriteToolMoves.SetPicture(marker, false);
        }
    }
}
