/*
 * Goes through the setup from its opening state, format by format, and ends with a tournament that
 * is saved, given up and listed again. The methods share the one setup screen, so the tab that one
 * leaves open is what the next one finds. LookAtLists has to come before LookAtSavedTournament, as
 * its picture of the empty list needs a time without saves.
 */
using Kalvora.Game.Tournaments;
using Kalvora.Game.Tournaments.Saves;

namespace Kalvora.Drive;

/// <summary>The setup of each format with its tabs, and the three lists to start a tournament from.</summary>
sealed class SetupLeg : Leg
{
    protected override void Walk()
    {
        Look("groups");
        LookAtLists();
        LookAtLeague();
        // LookAtLeague has left the advanced tab open, so this shows that tab under the
        // elimination format. The stage is chosen on the format tab, hence the click back.
        Driver.Click("#format-elimination");
        Look("not-used");
        Driver.Click("#tab-format");
        Driver.Choose("#stage", KnockoutRound.TitleFor(32));
        Look("elimination");
        LookAtWorld();
        LookAtSavedTournament();
    }

    void LookAtLists()
    {
        Driver.Click("#templates");
        Look("templates");
        Driver.Click("#tab-cups");
        Look("cups");
        Driver.Click("#tab-saves");
        Look("no-saves");
        Driver.Click("#close");
    }

    void LookAtLeague()
    {
        Driver.Click("#format-league");
        Driver.Choose("#groups", "3");
        Driver.Choose("#teams", "12");
        Look("league");
        Driver.Click("#tab-advanced");
        Driver.Click("#table-2-playoffs");
        Look("advanced");
    }

    void LookAtWorld()
    {
        Driver.Click("#format-world");
        // Adds hosts up to the limit, for the fullest list.
        for (var host = 0; host < TournamentLimits.MaxHosts; host++)
            Driver.Click("#add-host");
        Driver.Choose("#teams", "8");
        Driver.Click("#tab-qualification");
        Driver.Choose("#qualifier-2-groups", "12");
        Driver.Click("#qualifier-2-more");
        // The partner is found by the name of the fifth qualifier, so the choice follows the
        // loaded federations.
        Driver.Choose("#qualifier-1-partner", TournamentQualification.Instance.Qualifiers[4].Federation.name);
        Look("qualification");
    }

    void LookAtSavedTournament()
    {
        Driver.Fill("#tournament-name", "Summer Cup");
        Driver.StartTemplate(Texts.TemplateGroupsNormal);
        Driver.Click("#save");
        // The id is read while the saved tournament is still open. Were it null, Value would throw
        // and the leg would end with a fault.
        var saved = TournamentSaveManager.Instance.saveID!.Value;
        Driver.Click("#back");
        Look("locked");
        Driver.Click("#go-to-tournament");
        Driver.GiveUpTournament();
        CutShortCopyOf(saved);
        Driver.Click("#load");
        Look("saves");
    }

    /// <summary>A save that the list marks as one that cannot be read.</summary>
    static void CutShortCopyOf(int id)
    {
        // Half of the text, say 500 of 1000 characters, breaks off in the middle. It goes under
        // the next id, so the list shows a whole save beside a broken one.
        var text = File.ReadAllText(TournamentSaveManager.PathOf(id));
        File.WriteAllText(TournamentSaveManager.PathOf(id + 1), text[..(text.Length / 2)]);
    }
}
