/*
 * Turns fixed code points into strings once, when the type is initialised; LOcalNotification
 * appends several of them to its reminder titles and texts in Awake.
 */
namespace Game.Shell;

/// <summary>Emoji characters for the reminder's texts, each given by its code point.</summary>
public static class EmojiList
{
    /// <summary>
    /// Above 0xFFFF, so the string is a surrogate pair with Length 2; cutting it by char index
    /// would split the emoji.
    /// </summary>
    public static readonly string GrinningFace = char.ConvertFromUtf32(0x1F600);
    /// <summary>
    /// 0x263A fits one UTF-16 unit, so Length is 1 here.
    /// </summary>
    public static readonly string SmilingFace = char.ConvertFromUtf32(0x263A);
    public static readonly string _maskFace = char.ConvertFromUtf32(0x1F637);
    public static readonly string _tempFace = char.ConvertFromUtf32(0x1F915);
    public static readonly string _manDoc = char.ConvertFromUtf32(0x1F468);
    public static readonly string _womenDoc = char.ConvertFromUtf32(0x1F469);
    public static readonly string _pill = char.ConvertFromUtf32(0x1F48A);
    public static readonly string _amblunce = char.ConvertFromUtf32(0x1F691);
    public static readonly string _injection = char.ConvertFromUtf32(0x1F489);
    public static readonly string _blood = char.ConvertFromUtf32(0x1FA78);
    public static readonly string _hospital = char.ConvertFromUtf32(0x1F3E5);
}
