namespace Fryhaven.Engine.Services;

/// <summary>One message for the mail client; the server, account and sender come from the client's settings.</summary>
public sealed record OutgoingMail(string To, string Subject, string Body);
