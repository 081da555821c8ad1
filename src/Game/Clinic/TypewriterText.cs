namespace Game.Clinic;

/// <summary>
/// The clinic's typewriter reveal: for a reveal count c above 0 the first ⌈c⌉ - 1 characters show, nothing while c is
/// 1 or less, and the whole text once c exceeds its length.
/// </summary>
public static class TypewriterText
{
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
