namespace Bench;

/// <summary>The repository the bench was built in.</summary>
public static class Repository
{
    /// <summary>The folder holding BrimloDoctor.slnx above the bench's own folder.</summary>
    public static string Root()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "BrimloDoctor.slnx")))
            {
                return folder.FullName;
            }
        }

        throw new InvalidOperationException("The bench is not inside the repository (BrimloDoctor.slnx was not found above it).");
    }
}
