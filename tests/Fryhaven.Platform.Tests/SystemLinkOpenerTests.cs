/*
 * Checks which addresses SystemLinkOpener agrees to open. The opener gets a delegate that records
 * the start request and reports success, so no program is started. An accepted address must give
 * one request; a refused one must give none and leave one line in the log.
 */
using System.Diagnostics;
using Fryhaven.Engine.Services;
using Fryhaven.Platform.Links;

namespace Fryhaven.Platform.Tests;

public sealed class SystemLinkOpenerTests
{
    [Theory]
    [InlineData("https://example.com/fryhaven", true)]
    [InlineData("http://example.com", true)]
    [InlineData("mailto:support@example.com", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("--help", false)]
    [InlineData("example.com", false)]
    [InlineData("", false)]
    [InlineData("https://example.com/\nrm", false)]
    public void Only_web_and_mail_addresses_are_opened_and_as_a_single_argument(string address, bool opened)
    {
        var started = new List<ProcessStartInfo>();
        var log = new MemoryLog();
        var links = new SystemLinkOpener(log, info =>
        {
            started.Add(info);
            return true;
        });

        Assert.Equal(opened, links.Open(address));
        if (opened)
        {
            var info = Assert.Single(started);
            Assert.False(info.UseShellExecute);
            // The address must arrive whole as the one argument, with no shell in between to
            // interpret it.
            Assert.Equal([address], info.ArgumentList);
        }
        else
        {
            Assert.Empty(started);
            Assert.Single(log.Lines);
        }
    }
}
