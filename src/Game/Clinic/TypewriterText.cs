using Engine.UI;

namespace Game.Clinic;

/// <summary>
/// The clinic's typewriter reveal: for a reveal count c above 0 the first ⌈c⌉ - 1 characters show, nothing while c is
/// 1 or less, and the whole text once c exceeds its length.
/// </summary>
public static class TypewriterText
{
    /// <summary>The text clock runs this many times as fast as the game's.</summary>
    public const float ClockRate = 5f;

    /// <summary>The text clock after a frame of <paramref name="deltaSeconds"/> of typing.</summary>
    public static float Advance(float clock, float deltaSeconds) => clock + (deltaSeconds * ClockRate);

    /// <summary>Writes the visible part of a text on its label, when the screen has one.</summary>
    public static void Show(Text? label, string visible)
    {
        if (label is not null)
        {
            label.Value = visible;
        }
    }

    /// <summary>The visible part of a text, and whether the whole of it shows (the count ran past its last character).</summary>
    public static (string Visible, bool Complete) Reveal(string text, float count)
    {
        for (var i = 0; i < text.Length; i++)
        {
            count -= 1f;
            if (count <= 0f)
            {
                return (text[..i], false);
            }
        }

        return (text, true);
    }
}
