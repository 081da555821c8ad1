using System.Numerics;

namespace Game.Clinic.Scenes;

/// <summary>
/// Where the classic room selection's pictures and buttons sit, in canvas units from the screen's centre: the
/// check-up's badge on the left, the four treatment cards in two rows on the right, the settings fold in the top
/// middle.
/// </summary>
public static class ClassicLayout
{
    /// <summary>The sky behind the screen.</summary>
    public const string Background = "Clinic/Menus/sky-background";

    /// <summary>Where the first cloud starts its first pass.</summary>
    public static readonly Vector2 Cloud = new(-600f, 310f);

    /// <summary>Where the second, smaller cloud starts its first pass.</summary>
    public static readonly Vector2 Cloud2 = new(600f, 36f);

    /// <summary>Where the first cloud starts its later passes, low and fast.</summary>
    public static readonly Vector2 CloudLow = new(-600f, -200f);

    /// <summary>Where the second cloud starts its later passes.</summary>
    public static readonly Vector2 Cloud2Low = new(600f, -300f);

    /// <summary>The second cloud is the far one.</summary>
    public const float Cloud2Scale = 0.7f;

    /// <summary>The check-up's level badge.</summary>
    public static readonly Vector2 LevelBadge = new(-420f, -40f);
    public static readonly Vector2 LevelBadgeSize = new(300f, 300f);

    /// <summary>The patient's face on the badge.</summary>
    public static readonly Vector2 BadgeFace = new(0f, 10f);
    public static readonly Vector2 BadgeFaceSize = new(190f, 280f);

    /// <summary>How far the badge rocks either way, in degrees.</summary>
    public const float BadgeRock = 6f;

    /// <summary>The badge's label under it.</summary>
    public static readonly Vector2 BadgeLabel = new(-420f, -240f);
    public static readonly Vector2 BadgeLabelSize = new(400f, 90f);

    /// <summary>How many stars sparkle when the badge is pressed.</summary>
    public const int SparkleStars = 24;

    /// <summary>The circle the sparkle's stars start in.</summary>
    public const float SparkleRadius = 0.6f;

    /// <summary>The treatment cards' size; <see cref="Card"/> places them.</summary>
    public static readonly Vector2 CardSize = new(280f, 250f);

    /// <summary>The treatment's icon on a card, above its label.</summary>
    public static readonly Vector2 CardIcon = new(0f, 25f);
    public static readonly Vector2 CardIconSize = new(150f, 150f);

    /// <summary>The label on a card.</summary>
    public static readonly Vector2 CardLabel = new(0f, -80f);
    public static readonly Vector2 CardLabelSize = new(240f, 70f);

    /// <summary>Where settings stands, with Home and music folded in under it.</summary>
    public static readonly Vector2 Settings = new(300f, 450f);

    /// <summary>How far apart Home and music fold out below settings.</summary>
    public const float FoldStep = 100f;
    public static readonly Vector2 FoldButton = new(110f, 110f);

    /// <summary>The settings fold: settings as small as the buttons it folds out.</summary>
    public static readonly FoldLook Fold = new(Settings, FoldButton, FoldButton, Velmora.SelectionScript.SoundOnSprite);

    /// <summary>The treatment card <paramref name="i"/> (0 to 3): two to a row, the first row on top.</summary>
    public static Vector2 Card(int i) => new(180f + ((i % 2) * 330f), 20f - ((i / 2) * 300f));
}
