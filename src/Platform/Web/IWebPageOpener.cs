namespace Platform.Web;

/// <summary>Opens a web page or store page in the system's browser.</summary>
public interface IWebPageOpener
{
    /// <summary>Opens the address; failures are reported, never thrown.</summary>
    void Open(string address);
}
