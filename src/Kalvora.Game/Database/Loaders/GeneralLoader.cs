/*
 * Reads the federations from their records, gives each its logo where an image can be loaded, and
 * reports it to the subscribers of Loading.InstanceLoaded.
 */
using Kalvora.Game.Foundation;
using Kalvora.Game.Localisation;

namespace Kalvora.Game.Database;

/// <summary>Loads the federations. It keeps none: <see cref="FederationManager"/> collects them as they are reported.</summary>
public sealed class GeneralLoader(string path) : Loader(path, Loading.LoadType.General, TextId.General)
{
    protected override IEnumerable<Wait> LoadRecords(List<Team> teams)
    {
        foreach (var record in Scan(FederationSerializer.CanRead, FederationSerializer.KeyTag))
        {
            var federation = FederationSerializer.Read(record);
            federation.logo = ImageHelper.TryLoadTexture(Federation.ImagePathOf(federation.id), out var logo) ? logo : null;
            // Reported only once the logo is set, and in file order, which decides the
            // federation's index.
            OnInstanceLoaded(federation);
        }

        return [];
    }
}
