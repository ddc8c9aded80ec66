namespace Kalvora.Runtime;

/// <summary>
/// The start could not settle a commit that the last run left unfinished, so the files hold part of it. Nothing is stored
/// until a start settles it: what the program holds was read from those files, and storing it would make the mix lasting.
/// </summary>
public sealed class UnsettledChangesException(string journal)
    : IOException($"The changes listed in {journal} are not settled yet; nothing is stored until a start settles them.");
