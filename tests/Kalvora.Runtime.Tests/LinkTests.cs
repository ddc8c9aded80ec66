/*
 * Asks the host to open an address and reads back what the headless platform recorded: web and
 * mail addresses arrive unchanged, the others leave the list empty.
 */
namespace Kalvora.Runtime.Tests;

public class LinkTests
{
    [Theory]
    [InlineData("https://example.org/a?b=c", true)]
    [InlineData("mailto:someone@example.org?subject=a%20b", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("--help", false)]
    public void Only_web_and_mail_links_are_opened(string address, bool opened)
    {
        using var host = new HeadlessHost();
        Host.OpenLink(address);
        Assert.Equal(opened ? [address] : [], host.Platform.OpenedLinks.Select(link => link.AbsoluteUri));
    }
}
