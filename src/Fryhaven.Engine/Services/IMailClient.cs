namespace Fryhaven.Engine.Services;

/// <summary>Sends mail over SMTP with TLS. Returns null when the message was accepted, else the reason it was not.</summary>
public interface IMailClient
{
    string? Send(OutgoingMail mail);
}
