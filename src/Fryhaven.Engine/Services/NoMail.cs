namespace Fryhaven.Engine.Services;

/// <summary>A mail client for builds and tests with no mail server: every message is refused, with a reason.</summary>
public sealed class NoMail : IMailClient
{
    public string? Send(OutgoingMail mail) => "No mail server is set up.";
}
