namespace Quorvane.StandIns;

/// <summary>Passes web pages and mails to the desktop, and nothing else.</summary>
sealed class DesktopLinks(IDesktop desktop) : ILinks
{
    public bool Open(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttps || uri.Scheme == Uri.UriSchemeMailto)
        && desktop.Open(uri);
}
