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
    public void HideOn(Engine.Core.Transform target) => ShowOn(target, false);

    /// <summary>Shows or hides the marker of <paramref name="target"/>, when it has that child.</summary>
    public void ShowOn(Engine.Core.Transform target, bool shown)
    {
        if (target.ChildCount <= Child)
        {
            return;
        }

        var marker = target.GetChild(Child).GameObject;
        if (SwitchOff)
        {
            marker.SetActive(shown);
        }
        else
        {
            SpriteToolMoves.SetPicture(marker, shown);
        }
    }
}
