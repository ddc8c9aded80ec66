namespace Kalvora.Runtime;

/// <summary>Hands a link to the user's browser or mail program. Reached through <see cref="Host.OpenLink"/>.</summary>
public interface ILinks
{
    void Open(Uri link);
}
