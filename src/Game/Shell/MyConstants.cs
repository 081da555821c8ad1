namespace Game.Shell;

/// <summary>The stored keys' names, the mini games' scene names and a few shared timings.</summary>
public static class MyConstants
{
    public const string KEY_SOUND = "keysound";
    public const string SFX_KEY_SOUND = "SfxKeySound";
    public const string KEY_IS_APP_LAUNCHED_FIRST_TIME = "isapplaunchedfirsttime";
    public const string LEVEL = "Level";
    public const string SELECTED_LEVEL = "SelectedLevel";
    public const string CHEEK_SURGERY = "CheekSurgery";
    public const string FINGER_SURGERY = "FingerSurgery";
    public const string LIP_SURGERY = "LipSurgery";
    public const string NOSE_SURGERY = "NoseSurgery";
    public const string PLASTIC_1 = "PLASTIC_1";
    public const string PLASTIC_2 = "PLASTIC_2";
    public const string PLASTIC_3 = "PLASTIC_3";
    public const string PLASTIC_4 = "PLASTIC_4";
    public const string MINI_GAME_1 = "MiniGame1";
    public const string MINI_GAME_2 = "MiniGame2";
    public const string MINI_GAME_3 = "MiniGame3";
    public const string MiniGame1 = "MiniGame1";
    public const string MiniGame2 = "MiniGame2";
    public const string MiniGame3 = "MiniGame3";
    public const string MiniGame4 = "MiniGame4";
    public const string MiniGame1SceneName = "MiniGame-1";
    public const string MiniGame2SceneName = "MiniGame-2";
    public const string MiniGame3SceneName = "MiniGame-3";
    public const string MiniGame4SceneName = "MiniGame-4";
    public const string LevelsUnlockedPlastic = "LevelsUnlockedPlastic";
    public const int totalLevels = 12;
    public const string AMBULANCE_CURRENT_POINT = "AmbulanceCurrentPoint";
    public const float NURSE_ANIM_TIME = 5.0f;
    public const float moveBackSpeed = 0.2f;
    public const float moveBackSpeedMain = 0.3f;
    public const string RATE_CLICKED = "RateClicked";
    public const string IS_PLAYED_ONCE = "is_played_once";
    public const string ALL_GP_PLAYED = "all_gp_played";
    public const string RATECLICKED = "RATE_CLICKED";

    /// <summary>Written by the emergency-room screen-fit component, read by its tools; 0 until set.</summary>
    public static float RESIZE_DIFF;

    /// <summary>Stored int: the highest completed hub level.</summary>
    public const string LevelCompletedPref = "levelCompletedPref";

    /// <summary>Stored int: the level chosen in the hub (or advanced to by the between-level step).</summary>
    public const string LevelNO = "levelNO";

    /// <summary>Stored int: the level whose scene the between-level step is loading.</summary>
    public const string LevelNo = "levelNo";

    /// <summary>Stored int: 1 once the hub's first-visit overlay has been shown.</summary>
    public const string FirstTimeHint = "FirstTimeHint";
}
