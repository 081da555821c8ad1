namespace Engine.Storage;

/// <summary>A file of the game's holds more than the bound set for it; its contents were not read.</summary>
public sealed class FileTooLargeException : IOException
{
    /// <summary>Creates the exception with the reason.</summary>
    public FileTooLargeException(string message)
        : base(message)
    {
    }

    /// <summary>Creates the exception with no reason given.</summary>
    public FileTooLargeException()
    {
    }

    /// <summary>Creates the exception with the reason and the fault behind it.</summary>
    public FileTooLargeException(string message, Exception inner)
        : base(message, inner)
    {
    }
}
