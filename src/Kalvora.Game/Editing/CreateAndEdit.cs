using Kalvora.Game.Database;
using Kalvora.Game.Foundation;
using Kalvora.Game.Localisation;
using Kalvora.Game.Tournaments;

namespace Kalvora.Game.Editing;

/// <summary>The team editor: one team at a time, the editors of its parts, and the three ways of storing it.</summary>
public sealed class CreateAndEdit : Singleton<CreateAndEdit>
{
    /// <summary>A picture has been uploaded as the background of stadiums that have none of their own.</summary>
    public static readonly Signal<Texture> BaseStadiumUploaded = new();

    const float TransfersNoticeSeconds = 8;

    public CreateAndEdit()
    {
        General = new TeamEditor(Draft);
        Squad = new SquadEditor(Draft);
        Player = new PlayerEditor(Draft, Squad);
        Transfers = new TransferEditor(Draft, Squad);
        Coach = new CoachEditor(Draft);
        Stadiums = new StadiumEditor(Draft);
        Kits = new KitEditor(Draft);
        Upload = new ImageUpload(this, UsePicture);
    }

    public TeamDraft Draft { get; } = new();

    public TeamEditor General { get; }

    public SquadEditor Squad { get; }

    public PlayerEditor Player { get; }

    public TransferEditor Transfers { get; }

    public CoachEditor Coach { get; }

    public StadiumEditor Stadiums { get; }

    public KitEditor Kits { get; }

    public FederationEditor Federations { get; } = new();

    public ImageUpload Upload { get; }

    /// <summary>The copy that is being edited.</summary>
    public Team Team => Draft.Team;

    /// <summary>False only while the registry is empty.</summary>
    public bool HasTeam => Team.players.Count > 0;

    public bool CanDelete => Teams.Count > 1;

    static List<Team> Teams => TeamLoading.Instance.Teams;

    static bool HasTournament => TournamentUIManager.Instance.HasTournament;

    /// <summary>The registry's team that is shown, found by its id once a store has replaced it.</summary>
    Team Shown => Draft.Original is { } original && Teams.Contains(original) ? original : Teams.GetTeamFromId(Team.id);

    /// <summary>
    /// Shows a team of the registry with the changes it has not saved. Those of the team shown before are kept for it,
    /// unless they include transfers: the other side would not know of them, so they are dropped.
    /// </summary>
    public void LoadTeamData(Team team)
    {
        if (Transfers.ArePending)
            Draft.Forget();
        Transfers.DropPending();
        Draft.Load(team);
        Squad.Select(0);
        Stadiums.SelectStadium(0);
        Kits.OpenKit(0);
        Transfers.SetTransferTeam(0);
    }

    /// <summary>
    /// Takes the team afresh, since matches may have changed its ratings, but keeps unsaved edits. What was stored before
    /// the editor was left is old news.
    /// </summary>
    public void Refresh()
    {
        Draft.NoteStored(null);
        if (Draft.State == CustomizationState.Unsaved)
            Draft.CatchUpWithRatings();
        else if (HasTeam)
            LoadTeamData(Shown);
    }

    /// <summary>Drops the unsaved changes of every team, and shows the team as it is stored.</summary>
    public void DiscardEdits()
    {
        Draft.ForgetKept();
        Draft.Forget();
        if (HasTeam)
            LoadTeamData(Shown);
    }

    /// <summary>Saves the edited team over its own records, and with it the other side of each of its transfers.</summary>
    public void EditTeam()
    {
        var id = Team.id;
        Draft.CatchUpWithRatings();
        var otherSides = Transfers.OtherSides();
        Draft.NoteStored(null);
        if (!TeamStore.Replace(Team, otherSides))
            return;

        Transfers.Settle();
        ShowFirstTeamAsStored(Texts.EditorSavedNotice, [Team.name, .. otherSides.Select(side => side.name)]);
        if (HasTournament)
        {
            foreach (var stored in (int[])[id, .. otherSides.Select(side => side.id)])
                TournamentTeamLoading.Instance.TeamEditedUpdate(stored);
        }
    }

    /// <summary>
    /// Saves the edited team as a new one. A copy of the team, it leaves the other sides of transfers as they are, and
    /// says so: the new team has copies of the players it took, and nobody has left for the other sides.
    /// </summary>
    public void CreateTeam()
    {
        List<string> partners = [.. Transfers.Partners.Select(team => team.name)];
        Draft.NoteStored(null);
        if (!TeamStore.Add(Team))
            return;

        ShowFirstTeamAsStored(Texts.EditorCreatedNotice, [Team.name]);
        if (partners.Count > 0)
            DebugCustom.Notify(Texts.TransfersNotStoredFor(string.Join(", ", partners)), TransfersNoticeSeconds);
    }

    /// <summary>Saves a complete team that was built elsewhere as a new one.</summary>
    public void CreateTeamScript(Team team)
    {
        if (TeamStore.Add(team))
            LoadTeamData(Teams[0]);
    }

    /// <summary>Deletes the edited team, and with it the tournament. The players it has sent away stay where they went.</summary>
    public void DeleteTeam()
    {
        var stored = Draft.Original?.name ?? Team.name;
        Draft.NoteStored(null);
        if (!CanDelete || !TeamStore.Remove(Team, Transfers.OtherSides()))
            return;

        Transfers.Settle();
        ShowFirstTeamAsStored(Texts.EditorDeletedNotice, [stored]);
        if (HasTournament)
            TournamentTeamLoading.Instance.ResetWholeTournament(manual: false);
    }

    protected override void OnCreate() => Loading.LoadingFinished.Subscribe(this, Init);

    void Init()
    {
        Federations.CreateFederationOptions();
        if (Teams.Count > 0)
            LoadTeamData(Teams[0]);
    }

    /// <summary>After a store the editor shows the first team, which may have edits of its own; so it says what was stored.</summary>
    void ShowFirstTeamAsStored(string how, IEnumerable<string> stored)
    {
        var notice = $"{how}: {string.Join(", ", stored)}";
        Draft.Forget();
        LoadTeamData(Teams[0]);
        if (Draft.State != CustomizationState.Unsaved)
            Draft.UpdateCustomizationState(CustomizationState.Saved);
        Draft.NoteStored(notice);
    }

    void UsePicture(UploadMode mode, Texture picture)
    {
        Action<Texture> use = mode switch
        {
            UploadMode.Flag => SetFlag,
            UploadMode.PlayerFace => HeldBy(Squad.Selected),
            UploadMode.CoachFace => HeldBy(Team.coach),
            UploadMode.KitTexture => HeldBy(Kits.Shown),
            UploadMode.Stadium => HeldBy(Stadiums.Shown),
            UploadMode.BaseStadium => BaseStadiumUploaded.Raise,
            UploadMode.FederationLogo => Federations.AddLogo,
            _ => TournamentCreation.Instance.AddBackground,
        };
        use(picture);
    }

    Action<Texture> HeldBy(TextureResource record) => picture => Draft.Change(() => record.HoldTexture(picture));

    void SetFlag(Texture flag)
    {
        Draft.Change(() => Team.image = flag);
        Kits.OpenKit(0);
    }
}
