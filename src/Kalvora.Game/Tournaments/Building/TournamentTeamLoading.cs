using Kalvora.Game.Database;
using Kalvora.Game.Foundation;

namespace Kalvora.Game.Tournaments;

/// <summary>Brings a tournament into being with its teams, keeps up with edits of them, and takes it apart again.</summary>
public sealed class TournamentTeamLoading : Singleton<TournamentTeamLoading>
{
    /// <summary>The tournament has been given up, or a qualifier has made way for what follows it.</summary>
    public static readonly Signal TournamentEnded = new();

    static TournamentCreation Tournament => TournamentCreation.Instance;

    static TournamentQualification Qualification => TournamentQualification.Instance;

    static TournamentUIManager Hub => TournamentUIManager.Instance;

    static Dice OpeningDice => Tournament.Format == TournamentFormat.League ? Dice.GoldenStrong : Dice.Golden;

    /// <summary>Lets a team that the editor has saved take the place of its former self, whose figures it shares.</summary>
    public void TeamEditedUpdate(int id)
    {
        if (TeamLoading.Instance.Teams.FindById(id) is not { } edited)
            return;

        foreach (var slot in Tournament.AllSlots.Where(slot => slot.teamData.id == id))
            slot.Show(edited);
        foreach (var division in Tournament.Groups)
            division.NewSeasonTeams.ReplaceById(edited);
        Qualification.Replace(edited);
        Cups.KeepOnLoan(edited);
    }

    /// <summary>Starts the tournament, season or qualifier again with the teams that it has.</summary>
    public void ResetTournamentWhileRunning()
    {
        if (!Hub.CanResetRunning)
            return;

        DebugCustom.Log("Reseting tournament, active reset");
        if (Qualification.Running is { } qualifier)
            Qualification.KeepQualified(Qualification.PlacesBefore(qualifier.Index));

        List<Team> teams = [.. Tournament.StartingSlots.Select(slot => slot.teamData)];
        TakeApart();
        AssignTeamsFromLoadedTeams(teams);
    }

    /// <summary>Gives up the tournament; with <paramref name="manual"/>, the settings of the hub as well.</summary>
    public void ResetWholeTournament(bool manual)
    {
        if (Qualification.Running is not null && Hub.HasTournament)
            Qualification.Final.ApplyTo(Tournament);
        if (Tournament.Format == TournamentFormat.World || Qualification.IsInFinal)
            FederationFilter.Instance.ActivateAll();

        End();
        Qualification.Restart();
        Cups.SendGuestsHome();
        Tournament.PresetName = null;
        if (manual)
            ResetSettings();
    }

    internal void CreateFromSettings()
    {
        if (Tournament.Format == TournamentFormat.World && !Qualification.Begin())
            RefuseWorld();
        else
            StartRoutine(CreateTournamentFunction());
    }

    /// <summary>Follows a finished qualifier with the next, or with the final tournament.</summary>
    internal void CreateNextOfWorld()
    {
        End();
        Qualification.MoveTo(Qualification.CurrentFederation + 1);
        if (Qualification.IsInFinal)
            FederationFilter.Instance.ActivateAll();
        StartRoutine(CreateTournamentFunction());
    }

    /// <summary>Builds the tournament with these teams in its starting slots.</summary>
    internal void AssignTeamsFromLoadedTeams(IEnumerable<Team> teams)
    {
        Build();
        foreach (var (slot, team) in Tournament.StartingSlots.Zip(teams))
            slot.Enter(team);
        Tournament.tournamentCreated = Tournament.firstCreate = true;
    }

    IEnumerable<Wait> CreateTournamentFunction()
    {
        Build();
        if (Qualification.IsInFinal)
        {
            foreach (var wait in new PotDraw(Tournament.Groups, Qualification).Run())
                yield return wait;
        }
        else if (!OpeningDice.RollWholeTournament())
        {
            GiveUp();
            yield break;
        }

        var isFirst = !Tournament.firstCreate;
        Tournament.tournamentCreated = Tournament.firstCreate = true;
        if (isFirst)
            TournamentUIManager.GoToTournament.Raise();
    }

    static void Build()
    {
        DebugCustom.Log("Trying to create tournament...\n"
            + $"Format: {(int)Tournament.Format}\nGroups: {Tournament.GroupsAmount}\nTeams: {Tournament.GroupTeams}");
        if (Qualification.Running is { } qualifier)
            FederationFilter.Instance.ActivateOnly(qualifier.Index);
        else
            FederationFilter.Instance.ConfirmTeams();
        new TournamentBuilder(Tournament).Build();
    }

    void GiveUp()
    {
        ResetWholeTournament(manual: true);
        Refusals.NotEnoughTeams();
    }

    /// <summary>Nothing has been built, so the setup stays as the user left it, with its hosts and its format.</summary>
    void RefuseWorld()
    {
        ResetWholeTournament(manual: false);
        if (Qualification.ShortOfTeams is { } row)
            Refusals.TooFewTeams(row);
        else
            Refusals.NotEnoughTeams();
    }

    void End()
    {
        DebugCustom.Log("Reseting tournament, full reset");
        TakeApart();
        TournamentAdvanced.Instance.Clear();
        TournamentEnded.Raise();
    }

    void TakeApart()
    {
        StopAllRoutines();
        List<Team> teams = [.. Tournament.Participants];
        Tournament.DestroyFields();
        teams.ForEach(team => team.ClearStatistics());
        Qualification.QualifiedTeamsScreen.Dismiss();
        Hub.ResetBasic();
    }

    static void ResetSettings()
    {
        Tournament.RemoveBackground();
        Tournament.firstCreate = false;
        Qualification.Hosts.Clear();
        Hub.Setup.Reset();
        Hub.Slot.Reset();
    }
}
