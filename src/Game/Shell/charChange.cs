using Engine.Core;

namespace Game.Shell;

/// <summary>Shows one of three patients in a level scene, picked by the stored level number.</summary>
public sealed class charChange : Behaviour
{
    /// <summary>The three patient objects.</summary>
    public List<GameObject> character = [];

    /// <summary>The stored level number, read when the object is enabled.</summary>
    public int levelnum;

    /// <summary>Reads the stored level number.</summary>
    protected override void OnEnable() => levelnum = Store.GetInt(MyConstants.LevelNO);

    /// <summary>Hides every patient, then shows the one this level asks for (none for other levels).</summary>
    protected override void Start()
    {
        foreach (var patient in character)
        {
            patient.SetActive(false);
        }

        Log.Info("CurrentCharacter" + levelnum);
        var index = PatientIndexFor(levelnum);
        if (index >= 0 && index < character.Count)
        {
            character[index].SetActive(true);
        }
    }

    /// <summary>The patient shown at a level: 0 for 14 or 33, 1 for 15 or 34, 2 for 16 or 35, else -1 (none).</summary>
    public static int PatientIndexFor(int level) => level switch
    {
        14 or 33 => 0,
        15 or 34 => 1,
        16 or 35 => 2,
        _ => -1,
    };
}
