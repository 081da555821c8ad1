namespace Game.Clinic;

/// <summary>
/// What each patient tells the doctor on the intro, by treatment: short, so a child does not wait long for Next, and
/// about the part the treatment that follows mends. The second text of each is the other way the patient may say it.
/// </summary>
public static class ClinicComplaints
{
    private static readonly (string Usual, string Other)[] ByTreatment =
    [
        ("I bumped my nose and it hurts. Can you fix it?", "My nose got hurt in a fall. Can you make it better?"),
        ("My lips are dry and sore. Can you help them?", "My lips hurt when I smile. Can you make them better?"),
        ("My eye hurts and my lashes are sore. Can you help?", "Something is wrong with my eye. Can you fix it?"),
        ("I scraped my cheek when I fell. Can you fix it?", "My cheek has a big cut. Can you make it better?"),
    ];

    /// <summary>The patient's greeting and complaint for a treatment (1 nose, 2 lips, 3 eyes, 4 cheek; others: the nose's).</summary>
    public static string For(int treatment, string name, bool other = false)
    {
        var (usual, alternative) = ByTreatment[treatment is >= 1 and <= 4 ? treatment - 1 : 0];
        return "Hi! My name is " + name + ". " + (other ? alternative : usual);
    }
}
