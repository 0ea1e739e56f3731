namespace Fryhaven.Engine.Services;

/// <summary>Opens an address in the player's browser or store. Returns false when it could not.</summary>
public interface ILinkOpener
{
    bool Open(string address);
}
